namespace Brimhold.API;

/// <summary>Purchases that are paid with relics.</summary>
public static class RelicShop
{
    /// <summary>The index counts the gold items, cheapest first.</summary>
    public static Task PurchaseGold(int index) => Utilities.Post($"shop/relics/purchaseGold/{index}");

    public static Task<Chest> PurchaseChest(ChestType chestType) =>
        Utilities.Post<Chest>($"shop/relics/purchaseChest/{chestType}");
}
