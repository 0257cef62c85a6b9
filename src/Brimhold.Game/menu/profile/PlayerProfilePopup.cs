/*
 * Fetches another player's profile and shows it with the actions the viewer may take. Open shows
 * the spinner and starts Load, which passes the answer to Show only if the popup still waits for
 * that player. Show fills the layout's nodes and swaps the spinner for the content. The stored
 * user id serves both to recognise late answers and to address friend requests and clan
 * invitations.
 */
namespace Brimhold;

/// <summary>Another player's public profile, fetched when it opens.</summary>
public sealed partial class PlayerProfilePopup : Popup
{
    private Node _loading = null!;
    private Node _content = null!;
    private ScrollView _scroll = null!;
    private Node _figures = null!;
    private Avatar _avatar = null!;
    private Label _name = null!;
    private Label _criticalDamage = null!;
    private Node _clanRow = null!;
    private Label _clanName = null!;
    private Node _buttons = null!;
    private Button _addFriend = null!;
    private Button _inviteToClan = null!;
    private int _userId;
    private Clan? _clan;

    public void Open(int userId)
    {
        // Set before the request starts, since answers are matched against it: if player 7 is
        // opened and then player 9, the late answer for 7 is dropped.
        _userId = userId;
        (_loading.Active, _content.Active) = (true, false);
        OpenAsDialog();
        Load(userId).Forget();
    }

    private async Task Load(int userId)
    {
        try
        {
            var profile = await API.Account.GetPlayerProfile(userId);
            if (IsWaitingFor(userId))
                Show(profile);
        }
        catch (RequestException failure)
        {
            // An error for a profile nobody waits for any more must not close the popup or
            // interrupt the player.
            if (IsWaitingFor(userId))
                CloseThen(() => PopupManager.OopsPopup(failure));
        }
    }

    // A slow answer may arrive when the popup has been closed, or opened for somebody else.
    private bool IsWaitingFor(int userId) => IsRunning && userId == _userId;

    private void Show(PlayerProfile profile)
    {
        _avatar.Setup(profile.Avatar, profile.AvatarFrame);
        _name.Text = profile.Username;
        _criticalDamage.Text = $"{profile.CriticalDamage}%";
        // Kept for OpenClan, which runs on a later click and has no profile at hand.
        _clan = profile.Clan;
        (_clanRow.Active, _clanName.Text) = (profile.Clan is not null, profile.Clan?.Name);

        // The popup is reused, so the previous player's figures must go before the new ones are
        // added.
        _figures.DestroyChildren();
        _figures.Holding(
            StatSheet.Trophies(
                profile.TrophyCount,
                profile.TrophyCountSeasonHighest,
                profile.TrophyCountLastSeasonHighest,
                profile.TrophyCountAllTimeHighest
            ),
            StatSheet.Section("Swords", "general_pvp", ("wins", profile.PVPWins), ("win_rate", profile.WinRate)),
            StatSheet.COOP(profile.COOPGamesPlayed, profile.COOPTotalRounds, profile.COOPHighestRound),
            StatSheet.Cards(
                $"{profile.HeroesUnlocked} / {StatSheet.CardsInGame(CardType.Unit)}",
                $"{profile.AbilitiesUnlocked} / {StatSheet.CardsInGame(CardType.Ability)}"
            )
        );

        // Hides both actions together when the player accepts no invitations; the lines below
        // matter only when the row shows.
        _buttons.Active = profile.AllowInvitations;
        _addFriend.Disabled = Player.Friends.Exists(friend => friend.FriendUserId == profile.UserId);
        _inviteToClan.Disabled = false;
        // Needs a player without a clan, and a viewer whose own clan has a free place and whose
        // rank is noble or higher. With no clan data the pattern fails and the button is hidden.
        _inviteToClan.Node.Active =
            profile.Clan is null
            && Player.ClanData is { Clan.MemberCount: < Clan.MAX_MEMBERS, ClanMember.IsNobleOrHigher: true };

        (_loading.Active, _content.Active) = (false, true);
        _scroll.Position = 1;
    }

    private void OpenClan()
    {
        // Without a clan there is nothing to preview, and the click does nothing.
        if (_clan is { } clan)
            CloseThen(() => PopupManager.GetPopup<ClanPreviewPopup>().Open(clan));
    }

    /// <summary>The button stays disabled until the profile is shown again.</summary>
    private void AddFriend()
    {
        _addFriend.Disabled = true;
        SharedAssets.FriendsWebSocket.TrySend(
            WebSocketCTSType.CreateFriendRequest,
            new WebSocketUserId { UserId = _userId }
        );
    }

    private async Task InviteToClan()
    {
        // Disabled while the request runs, so that repeated clicks do not send several
        // invitations.
        _inviteToClan.Disabled = true;
        try
        {
            await API.Clans.CreateInvitation(_userId);
            PopupManager.LocalizedInfoPopup("clans_invite_success");
        }
        catch (RequestException failure)
        {
            PopupManager.OopsPopup(failure);
        }
        // Runs after success and after a refusal alike, since the refusal is caught above, and
        // lets the player try again.
        _inviteToClan.Disabled = false;
    }
}
