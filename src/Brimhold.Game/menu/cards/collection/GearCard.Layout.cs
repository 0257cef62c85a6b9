/*
 * Builds the tile: a face that grows to fill the height, over a strip of 66 where the progress and
 * the not-found text share one place. The inner column takes the taps and is what the animations
 * turn and scale, while the outer stack holds it and, later, the actions that replace it.
 */
namespace Brimhold;

public sealed partial class GearCard
{
    public static readonly Vector2 CollectionSize = new(240, 340);

    private Node _wrapper = null!;
    private CardFace _face = null!;
    private CardProgress _progress = null!;
    private Label _notFoundText = null!;
    private Node _newIndicator = null!;
    /// <summary>
    /// Null until ToggleActive first runs.
    /// </summary>
    private GearCardActions? _actions;

    protected override Node Layout()
    {
        var tile = Ui.Column(
                4,
                Ui.Child(out _face).Unsized().Grow(),
                Ui.Stack(
                        (_progress = new CardProgress { IsNarrow = IsBattleDeckSlot }).Node,
                        Ui.Label(out _notFoundText, TextStyle.Caption.Sized(TextSize.Smallest).Wrapped)
                    )
                    .Height(66)
            )
            .As(out _wrapper)
            .OnClick(OnClick);
        _face.Content.Add(CardMarks.NewRibbon().As(out _newIndicator));
        if (IsPrimary)
        {
            _face.Content.Add(CardMarks.PrimaryRim()).SiblingIndex = 0;
            _face.Content.Add(CardMarks.PrimaryStar());
        }

        // Watches from the outer stack, which stays active while the wrapper is hidden behind the
        // actions.
        return Ui.Stack(tile)
            .With(new AccountWatcher(ReloadCard, AccountEvent.Cards, AccountEvent.CardUpgrades, AccountEvent.Gold));
    }
}
