/*
 * Fills one stadium stop: the base class takes the picture, texts and tint, while this class sizes
 * the node by the number of cards and rebuilds the card grid.
 */
namespace Brimhold;

/// <summary>A stadium of the trophy road, with the cards that it unlocks.</summary>
public sealed class TrophyRoadStadiumItem : TrophyRoadStopItem
{
    /// <summary>
    /// HeightFor adds one less than this before its integer division, to round up: 5 cards make 8 /
    /// 4 = 2 rows, and 0 cards make none.
    /// </summary>
    private const int CardsInRow = 4;

    private static readonly Vector2 CardCell = new(170, 226);

    private Node _cardGrid = null!;

    /// <summary>Taller for each row of cards that it unlocks.</summary>
    public static float HeightFor(int cardUnlocks) =>
        430 + (cardUnlocks + CardsInRow - 1) / CardsInRow * (CardCell.Y + Theme.SmallGap);

    public void Setup(TrophyRoadStadium stadium, bool darkContainer)
    {
        SetupStop(stadium, TrophyRoadPath.Container(darkContainer));
        Node.Height(HeightFor(stadium.CardUnlocks.Count));
        SetupCardUnlocks(stadium.CardUnlocks);
    }

    public void SetupCardUnlocks(List<CardId> cardUnlocks)
    {
        // Clears the cards of an earlier setup, which would otherwise stay beside the new ones.
        _cardGrid.DestroyChildren();
        foreach (var cardId in cardUnlocks)
        {
            var card = new BasicCard();
            _cardGrid.Add(card.Node);
            card.Setup(cardId);
        }
        _cardGrid.Active = cardUnlocks.Count > 0;
    }

    protected override Node Layout() =>
        StopLayout(300, Ui.Grid(CardsInRow, CardCell, Theme.SmallGap).As(out _cardGrid).Named("Cards"));
}
