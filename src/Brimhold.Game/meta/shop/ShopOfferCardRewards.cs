/*
 * Puts three card counts into a single cell, so that a pack with a legendary choice needs one grid
 * place for them and not three. ShopOfferPopup adds the node to its grid and then calls Setup.
 */
namespace Brimhold;

/// <summary>A pack's common, rare and epic cards in one cell.</summary>
public sealed class ShopOfferCardRewards : View
{
    private Label _commonCards = null!;
    private Label _rareCards = null!;
    private Label _epicCards = null!;

    /// <summary>
    /// Zero is written out like any other count: a pack without epic cards passes 0 and reads x0.
    /// </summary>
    public void Setup(int common, int rare, int epic)
    {
        _commonCards.Text = $"x{common}";
        _rareCards.Text = $"x{rare}";
        _epicCards.Text = $"x{epic}";
    }

    protected override Node Layout() =>
        Ui.Panel(
                Theme.Row,
                Ui.Column(
                        4,
                        Line("rewards/CommonRandomCardIcon", out _commonCards, "Common"),
                        Line("rewards/RareRandomCardIcon", out _rareCards, "Rare"),
                        Line("rewards/EpicRandomCardIcon", out _epicCards, "Epic")
                    )
                    .Fill()
                    .Pad(8, 8)
            )
            .Named(nameof(ShopOfferCardRewards));

    private static Node Line(string picture, out Label count, string name) =>
        Ui.Row(8, Ui.Image(picture).Size(70), Ui.Label(out count, TextStyle.Strong).Named(name));
}
