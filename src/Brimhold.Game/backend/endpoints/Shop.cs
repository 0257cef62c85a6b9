namespace Brimhold.API;

/// <summary>
/// Purchases that are paid with gold or rubies. Each names a new purchase id, which its retries repeat, so that one
/// whose answer was lost is not charged again.
/// </summary>
public static class Shop
{
    public static Task<List<DailyDeal>> GetAllUserDailyDeals() => Utilities.Get<List<DailyDeal>>("shop/dailyDeals/all");

    public static Task<Reward> ClaimDailyDeal(int dailyDealId) =>
        Utilities.Post<Reward>($"shop/dailyDeals/claim/{dailyDealId}", PurchaseRequest.New());

    public static Task PurchaseGold(int goldCount) =>
        Utilities.Post($"shop/purchaseGold/{goldCount}", PurchaseRequest.New());

    public static Task PurchaseShardDoubler() => Utilities.Post("shop/purchaseShardDoubler", PurchaseRequest.New());

    public static Task PurchaseRelicDoubler() => Utilities.Post("shop/purchaseRelicDoubler", PurchaseRequest.New());

    public static Task<Chest> PurchaseChest(ChestType chestType) =>
        Utilities.Post<Chest>($"shop/purchaseChest/{(int)chestType}", PurchaseRequest.New());

    public static Task PurchaseEmote(string emoteId) =>
        Utilities.Post($"shop/purchaseEmote/{emoteId}", PurchaseRequest.New());

    public static Task PurchaseAvatar(string avatarId) =>
        Utilities.Post($"shop/purchaseAvatar/{avatarId}", PurchaseRequest.New());

    /// <summary>Reports what the stand-in store sold, under the store's own id of the purchase.</summary>
    public static Task<List<Reward>> DeliverStorePurchase(StoreDelivery delivery) =>
        Utilities.Post<List<Reward>>(StoreDelivery.Path, delivery);
}
