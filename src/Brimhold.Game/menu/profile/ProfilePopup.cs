/*
 * Fills the profile dialog and reacts to its controls. Open rebuilds the figures from the player's
 * current statistics at each showing, while SetupProfileInfo refreshes name, picture and switch
 * separately. A flip of the switch is stored locally and then sent to the account.
 */
namespace Brimhold;

/// <summary>The player's own name, picture and record.</summary>
public sealed partial class ProfilePopup : Popup
{
    /// <summary>
    /// Compared with the all-time highest count, so a player who reached 4000 and then dropped to
    /// 3500 still sees the section.
    /// </summary>
    private const int TrophiesForRecords = 4000;

    private ScrollView _scroll = null!;
    private Avatar _avatar = null!;
    private Label _name = null!;
    private Toggle _allowInvitations = null!;
    private Node _figures = null!;

    public void Open()
    {
        var stats = Player.Stats;
        // The column is reused between showings; without this the sections of the last one would
        // remain above the new ones.
        _figures.DestroyChildren();
        if (Player.Trophies.AllTimeHighest >= TrophiesForRecords)
            _figures.Add(TrophyRecords(Player.Trophies));
        _figures.Holding(
            StatSheet.Section(
                "Swords",
                "general_pvp",
                ("wins", stats.PvPWins),
                ("losses", stats.PvPLosses),
                ("games_played", stats.PvPGamesPlayed),
                ("win_rate", Format.Percent(stats.PvPWinRate))
            ),
            StatSheet.COOP(stats.COOPGamesPlayed, stats.COOPTotalRounds, stats.COOPHighestRound),
            StatSheet.Cards(Unlocked(CardType.Unit), Unlocked(CardType.Ability))
        );
        OpenAsDialog();
        _scroll.Position = 1;
    }

    /// <summary>
    /// Owned cards of the type over those in the game: 12 owned out of 40 gives "12/40".
    /// </summary>
    private static string Unlocked(CardType type) =>
        $"{Player.AllCards.Count(card => card.IsOwned && card.CardType == type)}/{StatSheet.CardsInGame(type)}";

    /// <summary>
    /// The list pattern matches only a non-empty list. With milestones at 100, 200 and 300 and 200
    /// claimed last, the text is "2/3"; a stadium without milestones gets the dash instead of
    /// "0/0".
    /// </summary>
    private static string ClaimedMilestones(UserTrophies trophies) =>
        GameData.TrophyRoad.GetMilestonesForStadium(trophies.CurrentStadium.StadiumIndex) is [_, ..] milestones
            ? $"{milestones.Count(milestone => milestone.TrophyCount <= trophies.LastClaimedMilestone)}/{milestones.Count}"
            : "—";

    private static void EditUsername()
    {
        if (Player.Variables.ClaimedFreeUsername)
            PopupManager.GetPopup<ChangeUsernamePopup>().Open();
        else
            PopupManager.GetPopup<NewUserPopup>().Open();
    }

    private static void AllowInvitationsToggled(bool allow)
    {
        // The switch also reports being set from the account.
        if (allow == Player.Variables.AllowInvitations)
            return;
        // Stored before the request goes out, so a repeated report of the same value stops at the
        // check above.
        Player.Variables.AllowInvitations = allow;
        API.Account.ToggleAllowInvitations(allow).Quietly();
    }

    private void SetupProfileInfo()
    {
        _name.Text = Player.Data.Username;
        _avatar.Setup(Player.Data.Avatar, Player.Data.AvatarFrame);
        _allowInvitations.IsOn = Player.Variables.AllowInvitations;
    }
}
