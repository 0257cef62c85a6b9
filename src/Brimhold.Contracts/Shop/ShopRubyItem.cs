namespace Brimhold.Shop;

/// <summary>A ruby bundle that is sold for real money.</summary>
public sealed class ShopRubyItem
{
    public string ProductId { get; set; } = "";
    public string Name { get; set; } = "";
    public string ImageName { get; set; } = "";
    public int RubyCount { get; set; }
    public float Cost { get; set; }
}
