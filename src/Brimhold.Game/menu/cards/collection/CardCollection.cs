namespace Brimhold;

/// <summary>One grid of the collection: the cards that the player owns, or those that he does not.</summary>
public sealed class CardCollection(GearBattleDeckTab deckPage, bool notFound) : View
{
    public List<GearCard> GearCards { get; private set; } = [];

    public void Setup(IEnumerable<Card> cards)
    {
        Node.DestroyChildren();
        GearCards = [.. cards.OrderBy(card => card.Priority).Select(card => SetupCard(card.CardId))];
    }

    protected override Node Layout() => Ui.Grid(4, GearCard.CollectionSize, gap: 24).AlignChildren(Anchor.TopLeft);

    private GearCard SetupCard(CardId cardId)
    {
        var tile = Node.AddChild(new GearCard { GearBattleDeckTab = deckPage });
        tile.Node.Name = cardId.ToString();
        tile.Setup(cardId);
        tile.SetNotFound(notFound);
        return tile;
    }
}
