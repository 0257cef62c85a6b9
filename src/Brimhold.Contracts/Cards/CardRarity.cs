namespace Brimhold.Cards;

/// <summary>How rare a card is. The design data holds the member's name.</summary>
public enum CardRarity
{
    None,
    Common,
    Rare,
    Epic,
    Legendary,
}
