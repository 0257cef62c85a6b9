namespace Brimhold.Shop;

/// <summary>A pack that is sold for real money.</summary>
public sealed class ShopOffer
{
    public string ProductId { get; set; } = "";
    public ShopOfferType Type { get; set; }

    /// <summary>The stadium that a stadium pack belongs to.</summary>
    public int StadiumIndex { get; set; }

    /// <summary>Also the stem of the pack's text keys.</summary>
    public string Name { get; set; } = "";
    public float Cost { get; set; }
    public List<ShopOfferReward> Rewards { get; set; } = [];
}
