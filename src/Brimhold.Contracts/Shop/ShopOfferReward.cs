namespace Brimhold.Shop;

/// <summary>One line of a pack's contents.</summary>
public sealed class ShopOfferReward
{
    public ShopOfferRewardType Type { get; set; }

    /// <summary>When above 0, the player picks the legendary cards out of so many.</summary>
    public int OptionQuantity { get; set; }
    public ShopOfferCardType CardType { get; set; }
    public int Quantity { get; set; }
}
