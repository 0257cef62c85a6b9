/*
 * Stacks a card, the number of copies won and the card's progress in one column, all filled by a
 * single Setup call.
 */
namespace Brimhold;

/// <summary>Copies of a card that have been won, and how far they bring it.</summary>
public sealed class ChestCardReward : View
{
    private Label _quantity = null!;
    private CardProgress _cardProgress = null!;

    public BasicCard BasicCard { get; } = new();

    public void Setup(CardId cardId, int quantity)
    {
        BasicCard.Setup(cardId, useGlow: true);
        BasicCard.ShowRibbonIfNew();
        // Progress is looked up by card alone; the quantity won only reaches the label.
        _cardProgress.Setup(cardId);
        _quantity.Text = $"x{quantity}";
    }

    protected override Node Layout() =>
        Ui.Column(
                Theme.SmallGap,
                BasicCard.Node,
                Ui.Label(out _quantity, TextStyle.Heading).Height(60),
                Ui.Child(out _cardProgress)
            )
            .Width(220);
}
