/*
 * Shows one card request in the clan chat feed and lets the player open the donation popup for it.
 * ClanTabChatContent takes the row from a pool and calls Setup, again whenever the request
 * changes, so Setup overwrites what the last request left. The request's own values are written
 * there, while the player's copies are written by ShowHolding, which the account watcher runs.
 * Both work from the stored request.
 */
namespace Brimhold.Clans;

/// <summary>
/// A member's call for copies of a card: how far it has come, how many the player holds, and a button to give some,
/// which only another member who holds a copy may press. What he holds follows his copies, which a donation to another
/// request, a reward or a reload changes after the row was set up.
/// </summary>
public sealed class ClanChatCardRequestItem : View
{
    private Avatar _avatar = null!;
    private Label _playerName = null!;
    private Label _role = null!;
    private Label _youHave = null!;
    private BasicCard _basicCard = null!;
    private ProgressBar _progressBar = null!;
    /// <summary>
    /// Starts as an empty request, so the watcher's lambda and Request have an object to read
    /// before the first Setup.
    /// </summary>
    private ClanCardRequest _request = new();
    private AccountWatcher _holding = null!;

    private ButtonBuilder _donateBB = null!;

    /// <summary>
    /// The feed lets the gold of a paid donation fly out from this button's node.
    /// </summary>
    public ButtonBuilder DonateBB => _donateBB;

    public ClanCardRequest Request => _request;

    public void Setup(ClanCardRequest request)
    {
        _request = request;
        var info = request.BasicInfo;
        _avatar.Setup(info.Avatar, info.AvatarFrame);
        _playerName.Text = info.Username;
        _role.Text = Localization.Clans.GetRole(info.Role);
        _basicCard.Setup(request.CardId);
        _progressBar.Setup(
            new ProgressBar.Options
            {
                Color = ProgressBar.Color.Blue,
                Value = request.ReceivedQuantity,
                TargetValue = request.RequestQuantity,
            }
        );
        // Comes after _request is stored, because the watcher reads the card id from that field;
        // earlier, a reused row would still follow the card of its last request.
        _holding.FollowAgain();
    }

    private void ShowHolding()
    {
        if (Player.Held is not { } account)
            return;
        // A card that the player doesn't have counts as 0 copies.
        var held = account.GetUserCard(_request.CardId)?.CardCount ?? 0;
        // The second number is what the request still lacks, not its full size: 3 copies held with
        // 6 remaining reads "3/6".
        _youHave.Text = $"{held}/{_request.RemainingQuantity}";
        // With 3 copies the button works on another member's request, but not on the player's own;
        // with 0 it is disabled on both.
        _donateBB.Button.Disabled = _request.UserId == account.UserId || held <= 0;
    }

    public void DonateClicked() => PopupManager.GetPopup<ClanCardDonationPopup>().Open(_request);

    protected override Node Layout() =>
        Ui.Row(
                Theme.Gap,
                Ui.Child(out _basicCard).Size(150, 188),
                Ui.Column(
                        Theme.SmallGap,
                        Ui.Row(
                            Theme.SmallGap,
                            Ui.Child(out _avatar).Size(72),
                            Ui.Column(
                                    2,
                                    Ui.PlayerText(out _playerName, TextStyle.Strong.Left).Named("Name"),
                                    Ui.Label(out _role, TextStyle.Note.Left).Named("Role")
                                )
                                .Grow()
                        ),
                        Ui.Label("clans_chat_card_request", TextStyle.Strong.Sized(TextSize.Small).Left),
                        Ui.Child(out _progressBar).Named("Progress"),
                        Ui.Row(
                            Theme.SmallGap,
                            Ui.Label("clans_chat_you_have", TextStyle.Note.Left),
                            Ui.Label(out _youHave, TextStyle.Strong.Sized(TextSize.Small).Left).Named("YouHave").Grow(),
                            Ui.SmallButton("clans_chat_donate", ButtonColor.Green, DonateClicked)
                                .Named("Donate")
                                .Expose(out _donateBB)
                        )
                    )
                    .Grow()
            )
            .On(Theme.Row)
            .Pad(Theme.Gap, 18)
            .With(_holding = new AccountWatcher(ShowHolding, AccountEvent.CopyOf(() => _request.CardId)));
}
