/*
 * Holds one menu that is moved beside whichever row was tapped. Show stores that row's member,
 * sets the buttons by rank and presence, and places the node; every action then hides the menu and
 * works on the stored member. Matches, kicks and role changes go out over the clans channel, and
 * nothing here alters the member or his role locally.
 */
namespace Brimhold.Clans;

/// <summary>
/// What the player may do with a clanmate, shown beside his row: look at his profile, challenge him while he is free,
/// and, by rank, promote, demote or remove him. The backend decides; a promotion or demotion asks first.
/// </summary>
public sealed class ClanMemberRowMenu : View
{
    private Label _name = null!;
    private Button _profileBB = null!;
    private Button _pvpBB = null!;
    private Button _coopBB = null!;
    private Button _promoteBB = null!;
    private Button _demoteBB = null!;
    private Button _kickBB = null!;

    /// <summary>
    /// Null until the first Show. Hide leaves it set, which the actions depend on: they hide the
    /// menu first and read the target afterwards.
    /// </summary>
    public ClanMember? ViewingClanMember { get; private set; }

    private static ClanMember? SelfClanMember => Player.ClanData.ClanMember;

    public void Show(ClanMemberRow row)
    {
        ViewingClanMember = row.ClanMember;
        SetupButtons();
        _name.Text = row.ClanMember.BasicInfo.Username;
        // The row and the menu have different parents, so the row's centre goes through world
        // space into the parent's coordinates. Only its height is used; the menu stays centred
        // across. The menu must already have a parent.
        var centre = Node.Parent!.ToLocal(row.Node.Rect.WorldBounds.Center);
        Node.At(Anchor.Center, 0, centre.Y);
        Node.Active = true;
        Node.BringToFront();
    }

    public void Hide() => Node.Active = false;

    public void SetupButtons()
    {
        if (ViewingClanMember is not { } target)
            return;
        var me = target.UserId == Player.Data.UserId;
        // Without a membership the role falls back to None, which is no officer, so promote,
        // demote and kick are all hidden.
        var self = SelfClanMember?.Role ?? ClanRole.None;
        var officer = self is ClanRole.Monarch or ClanRole.Commander;
        _profileBB.Node.Active = true;
        _pvpBB.Node.Active = _coopBB.Node.Active = !me;
        // Both flags are needed: a clanmate who is online but busy shows the match buttons
        // disabled.
        _pvpBB.Disabled = _coopBB.Disabled = !(target.IsOnline && target.IsAvailable);
        _promoteBB.Node.Active = _demoteBB.Node.Active = !me && officer;
        // For a Commander only a Knight can be promoted and, below, only a Noble demoted. A
        // Monarch may promote any rank and demote any but a Knight, the lowest one.
        _promoteBB.Disabled = !(self == ClanRole.Monarch || target.Role == ClanRole.Knight);
        _demoteBB.Disabled = !(
            target.Role != ClanRole.Knight && (self == ClanRole.Monarch || target.Role == ClanRole.Noble)
        );
        // A smaller number is a higher rank, so this allows a kick only of someone strictly below
        // the player. Equal ranks can't remove each other.
        _kickBB.Node.Active = !me && officer && (int)self < (int)target.Role;
    }

    public void ProfileClicked()
    {
        Hide();
        if (ViewingClanMember is { } target)
            PopupManager.GetPopup<PlayerProfilePopup>().Open(target.UserId);
    }

    public void PVPClicked() => RequestMatch(GameMode.PVP);

    public void COOPClicked() => RequestMatch(GameMode.COOP);

    public void PromoteClicked() => ConfirmRoleChange(promote: true);

    public void DemoteClicked() => ConfirmRoleChange(promote: false);

    /// <summary>A kick asks nothing first.</summary>
    public void KickClicked()
    {
        Hide();
        if (ViewingClanMember is { } target)
            SharedAssets.ClansWebSocket.TrySend(WebSocketCTSType.KickClanMember, target.UserId);
    }

    protected override Node Layout() =>
        Ui.Column(
                Theme.SmallGap,
                Ui.PlayerText(out _name, TextStyle.Strong.Sized(TextSize.Body)).Named("Name"),
                Ui.Row(
                    Theme.SmallGap,
                    Item("other_menu_profile", ButtonColor.Blue, ProfileClicked, out _profileBB),
                    Item("general_pvp", ButtonColor.Yellow, PVPClicked, out _pvpBB),
                    Item("general_coop", ButtonColor.Green, COOPClicked, out _coopBB)
                ),
                Ui.Row(
                    Theme.SmallGap,
                    Item("clans_member_promote", ButtonColor.Teal, PromoteClicked, out _promoteBB),
                    Item("clans_member_demote", ButtonColor.Orange, DemoteClicked, out _demoteBB),
                    Item("clans_member_kick", ButtonColor.Red, KickClicked, out _kickBB)
                )
            )
            .On(Theme.Dialog)
            .Pad(Theme.Gap, 20)
            .Width(Theme.DialogWidth - 60)
            .With(new ClickOutside(Hide))
            .Shield()
            .Hidden();

    private static Node Item(string key, ButtonColor color, Action onClick, out Button button) =>
        Ui.SmallButton(key, color, onClick).Grow().Expose(out button);

    private void RequestMatch(GameMode mode)
    {
        Hide();
        if (ViewingClanMember is { } target)
            ClanChallenge.Send(target.UserId, mode);
    }

    /// <summary>The new role is the next rank up or down; the body's key takes the rank's own name in every language.</summary>
    private void ConfirmRoleChange(bool promote)
    {
        Hide();
        if (ViewingClanMember is not { } target)
            return;
        // Ranks lie 100 apart and fall as the number grows: from 300, a promotion gives 200 and a
        // demotion 400. The result only picks the texts of the question.
        var role = (ClanRole)((int)target.Role + (promote ? -100 : 100));
        var roleName = Localization.Clans.GetRole(role);
        PopupManager.ConfirmPopup(
            Localization.Get(promote ? "clans_promote_title" : "clans_demote_title", ("role", roleName)),
            Localization.Get($"clans_promotedemote_{role}"),
            () => SendRoleChange(promote),
            cancel: null,
            "Confirm",
            "Cancel"
        );
    }

    // The member shown when the answer comes is the one that it is about.
    private void SendRoleChange(bool promote)
    {
        // Only the member's id is sent. The direction lies in the message type, and the new role
        // isn't part of the message.
        if (ViewingClanMember is { } target)
            SharedAssets.ClansWebSocket.TrySend(
                promote ? WebSocketCTSType.PromoteClanMember : WebSocketCTSType.DemoteClanMember,
                target.UserId
            );
    }
}
