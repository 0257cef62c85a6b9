namespace Brimhold.Cards;

/// <summary>Whether a card is a hero or a deck ability.</summary>
public enum CardType
{
    None,
    Unit,
    Ability,
}
