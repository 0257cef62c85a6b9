/*
 * Sets the copies held of a card against the number its next level needs, as a bar with an arrow
 * whose colour and pulse tell whether the card can be raised. The overload that takes an id only
 * looks the card up and passes it on. Layout fills the fields that Setup writes to, so the view
 * must be laid out before Setup is called.
 */
namespace Brimhold;

/// <summary>The copies collected towards a card's next level, with an arrow that pulses when it can be raised.</summary>
public sealed class CardProgress : View
{
    private ProgressBar _progressBar = null!;
    private Image _arrow = null!;
    private Animator _pulse = null!;

    /// <summary>The count gets the whole width, and the arrow stands above the bar's end.</summary>
    public bool IsNarrow { get; init; }

    public void Setup(CardId cardId)
    {
        // An id without a card leaves the bar and arrow as they were.
        if (GameData.GetCard(cardId) is { } card)
            Setup(card);
    }

    public void Setup(Card card)
    {
        var copy = Player.GetUserCard(card.CardId);
        var criteria = GameData.GetCardUpgradeCriteria(card.CardId, copy?.CardLevel ?? card.MinLevel);
        // Without criteria, 1 of 1 fills the bar under "MAX", while isFull stays false and so
        // keeps it blue. A card not held counts 0 copies, against the criteria for its MinLevel.
        var (count, required) = criteria is null ? (1, 1) : (copy?.CardCount ?? 0, criteria.RequiredCardCount);
        var isFull = criteria is not null && Utilities.GetRoundedPercent(count, required, 5) >= 100;
        var canUpgrade = copy?.CanUpgrade ?? false;

        _progressBar.Setup(
            new()
            {
                Color = isFull ? ProgressBar.Color.Yellow : ProgressBar.Color.Blue,
                Value = count,
                TargetValue = required,
                TextOverride = criteria is null ? "MAX" : null,
            }
        );
        _arrow.Sprite =
            !isFull ? CardAssets.ProgressArrowBlue
            : canUpgrade ? CardAssets.ProgressArrowYellow
            : CardAssets.ProgressArrowGray;
        _pulse.Enabled = canUpgrade;
        // A pulse switched off midway would otherwise leave the arrow enlarged.
        _arrow.Node.Scale = Vector2.One;
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Child(out _progressBar).Height(50).Margin(left: IsNarrow ? 0 : 38),
                Ui.Image(out _arrow)
                    .As(out var arrow)
                    .Size(IsNarrow ? 48 : 64)
                    .At(Anchor.Left, IsNarrow ? -14 : -8, IsNarrow ? 44 : 2)
            )
            .Height(64)
            .With(_pulse = new Animator(new Clip("Pulse", 0.8f).Loop().Scale(arrow, (0, 1), (0.5f, 1.2f), (1, 1))));
}
