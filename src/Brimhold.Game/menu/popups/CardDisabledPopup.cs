/*
 * Shows a card beside a sentence with its name. Open fills both from the same card id before the
 * dialog appears, and the localized text takes the name through its "card" placeholder.
 */
namespace Brimhold;

/// <summary>Names the card that keeps the deck from playing.</summary>
public sealed class CardDisabledPopup : Popup
{
    private BasicCard _card = null!;
    private Label _reason = null!;

    public void Open(CardId cardId)
    {
        _card.Setup(cardId);
        _reason.Text = Localization.Get("popup_card_disabled", ("card", Localization.Cards.GetName(cardId)));
        OpenAsDialog();
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "popup_card_disabled_title",
            onClose: Close,
            Ui.Row(40, Ui.Child(out _card), Ui.Label(out _reason, TextStyle.Body.Left).Grow()).Pad(0, Theme.SmallGap),
            Ui.Button("general_ok", ButtonColor.Green, Close)
        );
}
