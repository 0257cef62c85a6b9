namespace Brimhold;

/// <summary>One grid of the collection: the cards that the player owns, or those that he does not.</summary>
public sealed class CardCollection(GearBattleDeckTab deckPage, bool notFound) : View
{
    private KeyedList<Card, CardId> _tiles = null!;

    public List<GearCard> GearCards { get; private set; } = [];

    /// <summary>Keeps the tile of each card that stays, so that the grid does not flicker and the tab keeps its place.</summary>
    public void Setup(IEnumerable<Card> cards)
    {
        _ = Node;
        _tiles.Show(cards.OrderBy(card => card.Priority));
        GearCards = [.. _tiles.Rows.Select(row => row.Get<GearCard>())];
    }

    protected override Node Layout() =>
        Ui.Grid(4, GearCard.CollectionSize, gap: 24)
            .AlignChildren(Anchor.TopLeft)
            .Listing(out _tiles, card => card.CardId, SetupCard, ShowAgain);

    private GearCard SetupCard(Card card)
    {
        var tile = new GearCard { GearBattleDeckTab = deckPage };
        tile.Node.Name = card.CardId.ToString();
        tile.Setup(card.CardId);
        tile.SetNotFound(notFound);
        return tile;
    }

    /// <summary>As a new tile would be: closed, and drawn from the account and the design data as they are now.</summary>
    private static void ShowAgain(GearCard tile, Card card)
    {
        if (tile.IsActive)
            tile.ToggleActive(false);
        tile.Setup(card.CardId);
    }
}
