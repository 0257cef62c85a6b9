/*
 * Spawns a hero in two steps. Open remembers the square, offers the cards of the player's deck and
 * places the sheet by that square; CardClicked remembers the card and swaps the card row for the
 * tier row; TierClicked closes the popup and spawns the hero. The chosen square and card live in
 * fields between the steps, so the calls have to come in that order.
 */
namespace Brimhold;

/// <summary>Asks for a card and a tier, and puts that hero on a square. It changes this device's board only.</summary>
public sealed class DevSpawnToolPopup : InGamePopup
{
    private readonly CardFace[] _cards = [.. Enumerable.Range(0, UnitManager.HeroesInDeck).Select(_ => new CardFace())];
    private Node _notch = null!;
    private Node _cardSelection = null!;
    private Node _tierSelection = null!;
    private UnitSquare _square = null!;
    private CardId _cardId;

    private static UnitManager Board => GameAssets.GameManager.PlayerZone.UnitManager;

    public void Open(UnitSquare square)
    {
        // Also resets to the card row, since a popup left at the tier step would otherwise open
        // there next time.
        _square = square;
        (_cardSelection.Active, _tierSelection.Active) = (true, false);
        foreach (var (tile, cardId) in _cards.Zip(Board.UnitCardIds))
        {
            tile.Setup(cardId);
            tile.Node.Name = $"{cardId}";
        }

        // Turns the square's position into the parent's coordinates. Only the height and the notch
        // follow it: for a square at (-200, 100), the sheet's offset is (0, 190) and the notch's X
        // is -200.
        var place = Node.Parent!.ToLocal(square.Node.Position);
        Node.Rect.Offset = new Vector2(0, place.Y + 90);
        _notch.Rect.Offset = _notch.Rect.Offset with { X = place.X };
        Show();
    }

    public void CardClicked(CardId cardId) =>
        (_cardId, _cardSelection.Active, _tierSelection.Active) = (cardId, false, true);

    /// <summary>A square that holds a hero keeps it.</summary>
    public void TierClicked(int tier)
    {
        // Closes first, so the popup goes away whether or not the square can be taken.
        Close();
        // A null result means that the square could not be taken, and nothing is spawned.
        // Otherwise the hero is staged and activated in one go.
        if (Board.UnitGrid.TakeUnitSquareAtIndex(_square.Index) is { } free)
            Board.StageSpawnUnitById(UnitSpawnType.Purchase, _cardId, free, tier).Activate();
    }

    /// <summary>
    /// The click handlers read card.CardId when tapped, because the faces get their cards only in
    /// Open.
    /// </summary>
    protected override Node Sheet() =>
        Ui.Panel(
                Theme.Dialog,
                Ui.Image("icons/Notch").As(out _notch).Size(64, 40).CenteredAt(Anchor.Bottom, 0, -11).Turned(180),
                Ui.Row(
                        Theme.Gap,
                        [.. _cards.Select(card => card.Node.Size(140, 175).OnClick(() => CardClicked(card.CardId)))]
                    )
                    .As(out _cardSelection),
                Ui.Row(Theme.SmallGap, [.. Enumerable.Range(1, Unit.MaxTier).Select(TierButton)]).As(out _tierSelection)
            )
            .Size(900, 235)
            .At(Anchor.Center)
            .Pivot(Anchor.Bottom);

    private Node TierButton(int tier) =>
        Ui.Button(ButtonColor.Blue, () => TierClicked(tier), Ui.Text($"{tier}", TextStyle.Heading))
            .Named($"Tier{tier}")
            .Size(108);
}
