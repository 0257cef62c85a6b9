/*
 * Shows one card's localized name and its face in a dialog; Open fills both before it brings the
 * dialog up.
 */
namespace Brimhold;

/// <summary>What a card is and does.</summary>
public sealed class CardInfoPopup : Popup
{
    private Label _name = null!;
    private CardFace _face = null!;

    public void Open(Card card, bool fromCollection)
    {
        _name.Text = Localization.Cards.GetName(card.CardId);
        _face.Setup(card.CardId);
        OpenAsDialog();
    }

    protected override Node Layout() => Ui.Dialog(out _name, Close, Ui.Child(out _face));
}
