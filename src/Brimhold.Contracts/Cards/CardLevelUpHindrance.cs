namespace Brimhold.Cards;

/// <summary>What keeps a card from its next level.</summary>
public enum CardLevelUpHindrance
{
    None,
    NotOwned,
    AtLastLevel,
    TooFewCopies,
    TooLittleGold,
}
