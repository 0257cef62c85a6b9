/*
 * Shows a row of card tiles above a hero and reports either a chosen card or a click outside. Open
 * fills the tiles and keeps the outside callback; the tiles' click handlers and OnFrame then end
 * the choice.
 */
namespace Brimhold;

/// <summary>The cards that a hero can be exchanged for, in a row above it.</summary>
public sealed class ReplaceHeroPopup : View
{
    private const float HeightAboveHero = 7;

    /// <summary>
    /// One tile fewer than the deck has heroes, since the hero's own card is not offered.
    /// </summary>
    private readonly BasicCard[] _tiles =
    [
        .. Enumerable.Range(1, UnitManager.HeroesInDeck - 1).Select(_ => new BasicCard()),
    ];
    private Node _notch = null!;
    private Action? _onClickOutside;

    /// <summary>It closes itself before either callback.</summary>
    public void Open(IReadOnlyList<CardId> cardIds, Unit hero, Action<CardId> onSelect, Action onClickOutside)
    {
        foreach (var (tile, cardId) in _tiles.Zip(cardIds))
        {
            tile.Node.Name = $"{cardId}";
            tile.Setup(cardId);
            tile.OnClickOverride = _ =>
            {
                Close();
                onSelect(cardId);
            };
        }
        _onClickOutside = onClickOutside;
        // The hero's position is converted to the parent's space. Its height moves the row, but
        // its sideways part moves just the notch, so the row keeps its place while the notch
        // points at the hero.
        var above = Node.Parent!.ToLocal(hero.Node.Position + new Vector2(0, HeightAboveHero));
        Node.Rect.Offset = new Vector2(0, above.Y);
        _notch.Rect.Offset = _notch.Rect.Offset with { X = above.X };
        Node.Active = true;
        Pulse.Play(Node, 0.85f);
    }

    /// <summary>
    /// Runs neither callback, so a caller that closes the row must restore its own targets.
    /// </summary>
    public void Close() => Node.Active = false;

    protected override Node Layout()
    {
        foreach (var tile in _tiles)
            tile.Node.Size(200, 250).Get<Button>().DoNotAnimate = true;
        return Ui.Row(
                Theme.Gap,
                [
                    Ui.Image("icons/Notch").As(out _notch).Size(80, 50).CenteredAt(Anchor.Bottom, 0, -15).Turned(180),
                    .. _tiles.Select(tile => tile.Node),
                ]
            )
            .On(Theme.Dialog)
            .Pad(40)
            .At(Anchor.Center)
            .Moved(0, -50)
            .Shield()
            .Hidden();
    }

    protected override void OnFrame()
    {
        // A release inside the row is left to the tiles.
        if (!Input.PointerWentUp || Node.Rect.Contains(Input.Pointer))
            return;
        Close();
        _onClickOutside?.Invoke();
    }
}
