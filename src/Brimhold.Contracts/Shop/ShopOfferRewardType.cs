namespace Brimhold.Shop;

/// <summary>What a line of a pack gives.</summary>
public enum ShopOfferRewardType
{
    Gold,
    Rubies,
    CommonCards,
    RareCards,
    EpicCards,
    LegendaryCards,
}
