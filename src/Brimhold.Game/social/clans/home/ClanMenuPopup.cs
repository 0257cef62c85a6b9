/*
 * Shows the clan menu with the entries that the player's rank allows, and runs the wait that
 * follows a confirmed leave or disband. Open fills the code, the buttons and the badge before the
 * dialog shows, and the entries that lead to another popup or question go through CloseThen.
 * Depart begins the wait: it sets the flag, raises the overlay, subscribes to the clan data and to
 * account reloads, and starts a timer. EndWait undoes all of these together, whether the
 * membership ended or the time ran out.
 */
using System.Collections;

namespace Brimhold.Clans;

/// <summary>
/// The clan's menu beside its button: the clan's code, and by rank the invitation, the settings, the join requests,
/// and leaving or disbanding. A confirmed leave or disband waits under the loading overlay until the membership ends;
/// a send that fails, or an answer that does not come within ten seconds, lets the player go on.
/// </summary>
public sealed class ClanMenuPopup : Popup
{
    private const float LeaveTimeoutSeconds = 10;
    private const float PanelWidth = 520;

    private Label _clanId = null!;
    private Node _inviteButtonGO = null!;
    private Node _settingsButtonGO = null!;
    private Node _requestsButtonGO = null!;
    private Node _leaveButtonGO = null!;
    private Node _disbandButtonGO = null!;
    private Badge _requestsBadge = null!;
    private Node _panel = null!;
    /// <summary>
    /// The object whose ClanLeft event is subscribed to now. It is kept because a reload can put
    /// another object in Player.Data.ClanData, and the handler must come off the one it was added
    /// to.
    /// </summary>
    private UserClanData? _watched;
    private Routine? _timeout;
    private bool _awaitingLeaveClan;

    public bool IsAwaitingLeaveClan => _awaitingLeaveClan;

    private static ClanMember? Own => Player.ClanData.ClanMember;

    /// <summary>
    /// Without a clan nothing opens. The rank and the requests are read anew at each opening, so
    /// the entries match the membership of that moment.
    /// </summary>
    public void Open(Node menuButton)
    {
        if (Player.ClanData.Clan is not { } clan)
            return;
        _clanId.Text = Localization.Get("clans_menu_clan_id", ("id", clan.Code));
        SetupButtons();
        SetupBadges();
        // Its corner at the button's lower right, a little below it.
        var (button, root) = (menuButton.Rect.WorldBounds, _panel.Parent!);
        // The panel is placed from its parent's centre, so the centre is taken off the corner.
        // With the corner at (900, 1600) and the centre at (500, 900), the offset is (400, 700),
        // and the panel's top right goes to (400, 680).
        var below = root.ToLocal(new Vector2(button.Max.X, button.Min.Y)) - root.Rect.Bounds.Center;
        _panel.At(Anchor.Center, below.X, below.Y - 20).Pivot(Anchor.TopRight);
        OpenAsDialog();
    }

    public void SetupButtons()
    {
        // Without a member record both are false: the invitation, settings, requests and disband
        // entries hide, and the leave entry stays. A Monarch gets the disband entry in its place,
        // so exactly one of the two shows.
        var (officer, monarch) = (Own?.IsMonarchOrCommander ?? false, Own?.IsMonarch ?? false);
        _inviteButtonGO.Active = Own?.IsNobleOrHigher ?? false;
        _settingsButtonGO.Active = _requestsButtonGO.Active = officer;
        _leaveButtonGO.Active = !monarch;
        _disbandButtonGO.Active = monarch;
    }

    public void SetupBadges()
    {
        if (Own?.IsMonarchOrCommander ?? false)
            _requestsBadge.Setup(BadgeColor.Yellow, Player.ClanData.Clan?.Requests.Count ?? 0);
        else
            _requestsBadge.Hide();
    }

    public void AnnouncementClicked() => Close();

    public void HelpClicked() => Close();

    public void InviteClicked() => CloseThen(() => PopupManager.GetPopup<ClanInvitePopup>().Open());

    public void SettingsClicked() => CloseThen(OpenSettings);

    public void RequestsClicked() => CloseThen(() => PopupManager.GetPopup<ClanRequestsPopup>().Open());

    // These questions are fixed English texts.
    public void LeaveClicked() =>
        CloseThen(() =>
            PopupManager.ConfirmPopup(
                "Are you sure?",
                "Please confirm that you want to leave this clan.",
                () => Depart(WebSocketCTSType.LeaveClan),
                null,
                "Confirm",
                "Cancel"
            )
        );

    public void DisbandClicked() =>
        CloseThen(() =>
            PopupManager.ConfirmPopup(
                "Are you sure?",
                "Please confirm that you want to disband this clan and kick out all members. You may choose to promote someone else to the Monarch role and leave instead.",
                () => Depart(WebSocketCTSType.DisbandClan),
                null,
                "Confirm",
                "Cancel"
            )
        );

    protected override Node Layout()
    {
        var panel = Ui.Column(
                Theme.SmallGap,
                Ui.Label(out _clanId, TextStyle.Strong.Sized(TextSize.Small)).Named("ClanId"),
                Entry("clans_menu_announcement", ButtonColor.Blue, AnnouncementClicked, out _),
                Entry("clans_menu_invite", ButtonColor.Blue, InviteClicked, out _inviteButtonGO),
                Entry("clans_menu_settings", ButtonColor.Blue, SettingsClicked, out _settingsButtonGO),
                Entry("clans_menu_requests", ButtonColor.Blue, RequestsClicked, out _requestsButtonGO)
                    .Holding(Ui.Child(out _requestsBadge)),
                Entry("clans_menu_help", ButtonColor.Blue, HelpClicked, out _),
                Entry("clans_menu_leave", ButtonColor.Red, LeaveClicked, out _leaveButtonGO),
                Entry("clans_menu_disband", ButtonColor.Red, DisbandClicked, out _disbandButtonGO)
            )
            .On(Theme.Dialog)
            .Pad(Theme.Gap, Theme.Gap)
            .Width(PanelWidth)
            .At(Anchor.Center)
            .Shield()
            .As(out _panel);
        return Ui.Stack(panel).Fill();
    }

    private static void OpenSettings() => PopupManager.GetPopup<CreateClanPopup>().OpenForEditing();

    private static Node Entry(string key, ButtonColor color, Action onClick, out Node entry) =>
        Ui.SmallButton(key, color, onClick).Set(node => node.Rect.Fits = false).As(out entry);

    /// <summary>Only a sent message is waited for; the wait ends with the membership, or after ten seconds.</summary>
    private void Depart(WebSocketCTSType type)
    {
        // A failed send returns before any state is set, so there is no wait to undo.
        if (!SharedAssets.ClansWebSocket.TrySend(type))
        {
            PopupManager.OopsPopup(Localization.Get("clans_menu_leave_failed"));
            return;
        }
        _awaitingLeaveClan = true;
        PopupManager.Loading(true);
        Follow(Player.Data.ClanData);
        Player.UserDataRefreshed += AccountReloaded;
        // The timer runs on the popup manager and not on this menu, which was closed before the
        // question was asked.
        _timeout = PopupManager.Current.StartRoutine(TimeOut());
    }

    private IEnumerator TimeOut()
    {
        yield return Wait.Seconds(LeaveTimeoutSeconds);
        if (!_awaitingLeaveClan)
            yield break;
        // EndWait stops this very routine, but the step already running goes on to its end, as no
        // yield follows. The message therefore still comes, after the overlay is lowered.
        EndWait();
        PopupManager.OopsPopup(Localization.Get("clans_menu_leave_failed"));
    }

    /// <summary>
    /// Reached from the event of the followed clan data and from AccountReloaded; the flag lets
    /// only a wait that is still open be ended.
    /// </summary>
    private void ClanLeft()
    {
        if (_awaitingLeaveClan)
            EndWait();
    }

    // A reload brings a new clan state, which raises the leave from then on; one without a clan has seen it already.
    private void AccountReloaded()
    {
        Follow(Player.Data.ClanData);
        if (!Player.ClanData.IsInClan)
            ClanLeft();
    }

    /// <summary>
    /// Every subscription and timer that Depart starts must be released here, or a later leave or
    /// reload would still call into a wait that is over.
    /// </summary>
    private void EndWait()
    {
        _awaitingLeaveClan = false;
        _timeout?.Stop();
        _timeout = null;
        Follow(null);
        Player.UserDataRefreshed -= AccountReloaded;
        PopupManager.Loading(false);
    }

    /// <summary>
    /// The old subscription goes before the new one is made, so at most one is held: following the
    /// same object twice still leaves one handler, and null leaves none.
    /// </summary>
    private void Follow(UserClanData? clanData)
    {
        _watched?.ClanLeft -= ClanLeft;
        _watched = clanData;
        _watched?.ClanLeft += ClanLeft;
    }
}
