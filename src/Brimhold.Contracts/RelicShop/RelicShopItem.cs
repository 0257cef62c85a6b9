namespace Brimhold.RelicShop;

/// <summary>A gold bundle or a chest that is sold for relics.</summary>
public sealed class RelicShopItem
{
    /// <summary>Chooses a gold bundle's picture: "Pot", "Chest", or anything else for a bag.</summary>
    public string Keyword { get; set; } = "";
    public int RelicCost { get; set; }
    public Reward Reward { get; set; } = new();
}
