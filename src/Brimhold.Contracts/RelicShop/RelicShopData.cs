namespace Brimhold.RelicShop;

/// <summary>What relics can buy.</summary>
public sealed class RelicShopData
{
    public List<RelicShopItem> Items { get; set; } = [];

    /// <summary>The gold or the chests, cheapest first. A gold purchase names its item by its place in this list.</summary>
    public List<RelicShopItem> GetItems(RewardType type) =>
        [.. Items.Where(item => item.Reward.Type == type).OrderBy(item => item.RelicCost)];
}
