namespace Brimhold.API;

/// <summary>Purchases that are paid with gold or rubies.</summary>
public static class Shop
{
    public static Task<List<DailyDeal>> GetAllUserDailyDeals() => Utilities.Get<List<DailyDeal>>("shop/dailyDeals/all");

    public static Task<Reward> ClaimDailyDeal(int dailyDealId) =>
        Utilities.Post<Reward>($"shop/dailyDeals/claim/{dailyDealId}");

    public static Task PurchaseGold(int goldCount) => Utilities.Post($"shop/purchaseGold/{goldCount}");

    public static Task PurchaseShardDoubler() => Utilities.Post("shop/purchaseShardDoubler");

    public static Task PurchaseRelicDoubler() => Utilities.Post("shop/purchaseRelicDoubler");

    public static Task<Chest> PurchaseChest(ChestType chestType) =>
        Utilities.Post<Chest>($"shop/purchaseChest/{(int)chestType}");

    public static Task PurchaseEmote(string emoteId) => Utilities.Post($"shop/purchaseEmote/{emoteId}");

    public static Task PurchaseAvatar(string avatarId) => Utilities.Post($"shop/purchaseAvatar/{avatarId}");
}
