namespace Brimhold.Cards;

/// <summary>Turns rarity names into rarities and starting levels.</summary>
public static class CardRarityUtils
{
    public static CardRarity GetRarityByName(string? name) =>
        name switch
        {
            nameof(CardRarity.Common) => CardRarity.Common,
            nameof(CardRarity.Rare) => CardRarity.Rare,
            nameof(CardRarity.Epic) => CardRarity.Epic,
            nameof(CardRarity.Legendary) => CardRarity.Legendary,
            _ => CardRarity.None,
        };

    /// <summary>The level at which a card of this rarity starts.</summary>
    public static int RarityMinLevel(CardRarity rarity) =>
        rarity is >= CardRarity.Common and <= CardRarity.Legendary ? 2 * (int)rarity - 1 : 0;

    public static int GetRarityMinLevel(string? name) => RarityMinLevel(GetRarityByName(name));
}
