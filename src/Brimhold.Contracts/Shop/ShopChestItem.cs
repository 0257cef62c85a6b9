namespace Brimhold.Shop;

/// <summary>A chest that is sold for rubies.</summary>
public sealed class ShopChestItem
{
    public ChestType ChestType { get; set; }
    public int RubyCost { get; set; }
}
