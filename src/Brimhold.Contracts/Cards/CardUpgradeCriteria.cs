namespace Brimhold.Cards;

/// <summary>What it takes to raise a card of one rarity from one level to the next.</summary>
public sealed class CardUpgradeCriteria
{
    public string Rarity { get; set; } = "";

    /// <summary>The level that the card has before the upgrade.</summary>
    public int CardLevel { get; set; }
    public int RequiredCardCount { get; set; }
    public int RequiredGoldCount { get; set; }
    public int CriticalDamageIncrease { get; set; }
}
