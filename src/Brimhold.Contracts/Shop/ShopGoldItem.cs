namespace Brimhold.Shop;

/// <summary>A gold bundle that is sold for rubies.</summary>
public sealed class ShopGoldItem
{
    /// <summary>Begins with "Bag", "Pot" or "Chest", which chooses its text and picture.</summary>
    public string Name { get; set; } = "";
    public string ImageName { get; set; } = "";
    public int GoldCount { get; set; }
    public int RubyCost { get; set; }
}
