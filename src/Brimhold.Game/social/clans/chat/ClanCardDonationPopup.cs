using System.Globalization;

namespace Brimhold.Clans;

/// <summary>
/// Gives copies of a card towards another member's request. The number typed settles on the smallest of what the
/// request still wants, what the player holds and what he may still give today.
/// </summary>
public sealed class ClanCardDonationPopup : Popup
{
    private BasicCard _basicCard = null!;
    private Label _youHave = null!;
    private ProgressBar _progressBar = null!;
    private Label _remainingQuantity = null!;
    private TextField _input = null!;
    private Button _donateBB = null!;
    private ClanCardRequest _request = new();
    private UserCard? _userCard;

    public int RemainingDonationCount =>
        GameData.GetCard(_request.CardId) is { IsCommon: true }
            ? Player.ClanData.RemainingCommonDonationCount
            : Player.ClanData.RemainingRareDonationCount;

    public void Open(ClanCardRequest request)
    {
        _request = request;
        _userCard = Player.GetUserCard(request.CardId);
        Setup();
        OpenAsDialog();
    }

    public void Setup()
    {
        _basicCard.Setup(_request.CardId);
        _youHave.Text = $"{_userCard?.CardCount ?? 0}/{_request.RemainingQuantity}";
        _progressBar.Setup(
            new ProgressBar.Options
            {
                Color = ProgressBar.Color.Blue,
                Value = _request.ReceivedQuantity,
                TargetValue = _request.RequestQuantity,
            }
        );
        _remainingQuantity.Text = Localization.Get(
            "popup_clan_donation_remaining_quantity",
            ("number", RemainingDonationCount)
        );
        _input.Text = "";
        _donateBB.Disabled = true;
    }

    /// <summary>Each replacement is a change of its own, so the field settles on the smallest limit.</summary>
    public void InputChanged(string text)
    {
        var wanted = _request.RemainingQuantity;
        string? replacement = Parse(text) switch
        {
            null when text.Length > 0 => "",
            null => null,
            <= 0 => "",
            var number when number > wanted => $"{wanted}",
            var number when number > (_userCard?.CardCount ?? 0) => $"{_userCard?.CardCount ?? 0}",
            var number when number > RemainingDonationCount => $"{RemainingDonationCount}",
            _ => null,
        };
        if (replacement is not null && replacement != text)
        {
            _input.Text = replacement;
            return;
        }
        _donateBB.Disabled = Parse(_input.Text) is not >= 1;
    }

    public void DonateClicked()
    {
        if (Parse(_input.Text) is not { } quantity || quantity < 1)
            return;
        if (
            ClanAction.TrySend(
                WebSocketCTSType.ClanCardDonation,
                new ClanCardDonationRequest { RequestId = _request.Id, Quantity = quantity }
            )
        )
            Close();
    }

    protected override Node Layout()
    {
        var node = Ui.Dialog(
            "popup_clan_donation_title",
            onClose: Close,
            Ui.Row(
                Theme.Gap,
                Ui.Child(out _basicCard).Size(200, 250),
                Ui.Column(
                        Theme.SmallGap,
                        Ui.Row(
                            Theme.SmallGap,
                            Ui.Label("clans_chat_you_have", TextStyle.Strong.Left),
                            Ui.Label(out _youHave, TextStyle.Strong.Sized(TextSize.Large).Left).Named("YouHave").Grow()
                        ),
                        Ui.Child(out _progressBar).Named("Progress"),
                        Ui.Label(out _remainingQuantity, TextStyle.Body.Left).Named("Remaining")
                    )
                    .Grow()
            ),
            Ui.Field(out _input, "popup_clan_donation_placeholder").Named("Quantity"),
            Ui.Button("clans_chat_donate", ButtonColor.Green, DonateClicked).Expose(out _donateBB)
        );
        _input.Changed += InputChanged;
        return node;
    }

    private static int? Parse(string text) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
