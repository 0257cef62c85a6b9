namespace Brimhold;

/// <summary>What a card looks like.</summary>
public interface ICardData
{
    Card Card { get; }
    CardId CardId { get; }
    Sprite CardImage { get; }

    /// <summary>The signature colour, which fills the background of all the card's tiles and badges.</summary>
    Color Color { get; }
}
