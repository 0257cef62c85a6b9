/*
 * Draws one join request with its player, and sends the answer that the two buttons give. Setup
 * fills the row when it is created and again whenever the list hands it a request. Both buttons
 * end in Answer, which differs only by the message type.
 */
namespace Brimhold.Clans;

/// <summary>A player who asks to join the clan. An answer takes the row away at once; the backend decides.</summary>
public sealed class ClanRequestRow(ClanRequest request) : View
{
    private Avatar _avatar = null!;
    private Label _username = null!;
    private Label _trophyCount = null!;
    private Button _acceptBB = null!;
    private Button _declineBB = null!;

    /// <summary>
    /// Setup replaces this, and the taps read it when they happen, so profile and answer belong to
    /// the request shown last.
    /// </summary>
    public ClanRequest Request { get; private set; } = request;

    public void Setup(ClanRequest shown)
    {
        Request = shown;
        _avatar.Setup(shown.BasicInfo.Avatar, shown.BasicInfo.AvatarFrame);
        _username.Text = shown.BasicInfo.Username;
        _trophyCount.Text = $"{shown.BasicInfo.TrophyCount}";
        // Undoes the lock that Answer puts on the buttons, for a row that is filled again.
        _acceptBB.Disabled = _declineBB.Disabled = false;
    }

    public void Clicked() => PopupManager.GetPopup<PlayerProfilePopup>().Open(Request.UserId);

    public void AcceptClicked() => Answer(WebSocketCTSType.AcceptClanRequest);

    public void DeclineClicked() => Answer(WebSocketCTSType.DeclineClanRequest);

    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                PlayerLine.Of(out _avatar, out _username, out _trophyCount).Named("Info").Grow().OnClick(Clicked),
                Ui.IconButton("Close", ButtonColor.Red, DeclineClicked, 96).Named("Decline").Expose(out _declineBB),
                Ui.IconButton("Check", ButtonColor.Green, AcceptClicked, 96).Named("Accept").Expose(out _acceptBB)
            )
            .On(Theme.Row)
            .Pad(16, 12)
            .Height(136);

    protected override void OnCreated() => Setup(Request);

    // The request leaves the clan's list at once, which redraws the list and the badges.
    private void Answer(WebSocketCTSType type)
    {
        // Both buttons lock before the send, so a second tap cannot send another answer for the
        // same request.
        _acceptBB.Disabled = _declineBB.Disabled = true;
        SharedAssets.ClansWebSocket.TrySend(type, Request.Id);
        Player.ClanData.Clan?.RemoveRequest(Request);
        Node.Active = false;
    }
}
