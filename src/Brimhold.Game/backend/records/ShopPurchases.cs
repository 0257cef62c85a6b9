namespace Brimhold;

/// <summary>
/// Buying what the shop's records offer. The held account follows at once wherever the outcome is known beforehand,
/// and is read again after any refusal.
/// </summary>
public static class ShopPurchases
{
    /// <summary>Acts on the held wallet, whichever one it is called on.</summary>
    public static void PurchaseShardDoubler(this UserShop _) =>
        PurchaseDoubler(
            API.Shop.PurchaseShardDoubler,
            GameData.Shop.ShardDoublerRubyCost,
            new() { Type = RewardType.ShardDoubler, Quantity = GameData.Shop.ShardDoublerQuantity }
        );

    /// <inheritdoc cref="PurchaseShardDoubler"/>
    public static void PurchaseRelicDoubler(this UserShop _) =>
        PurchaseDoubler(
            API.Shop.PurchaseRelicDoubler,
            GameData.Shop.RelicDoublerRubyCost,
            new() { Type = RewardType.RelicDoubler, Quantity = GameData.Shop.RelicDoublerQuantity }
        );

    public static void Purchase(this ShopGoldItem item)
    {
        if (CanAfford(item.RubyCost, "info_not_enough_rubies"))
            GrantAhead(
                API.Shop.PurchaseGold(item.GoldCount),
                item.RubyCost,
                new() { Type = RewardType.Gold, Quantity = item.GoldCount }
            );
    }

    public static void Purchase(this ShopChestItem item)
    {
        if (CanAfford(item.RubyCost, "info_cannot_afford_chest"))
            Buy().OnRefusal(TakeBack);

        async Task Buy()
        {
            var chest = await WhileLoading(API.Shop.PurchaseChest(item.ChestType));
            Player.Shop.RubyCount -= item.RubyCost;
            RewardUtils.HandleChest(chest);
        }
    }

    /// <summary>The offer has checked the balance already. The account changes only once the backend has sold it.</summary>
    public static void PurchaseEmote(this UserShop _, string emoteId, int rubyCost) =>
        PurchaseCosmetic(API.Shop.PurchaseEmote(emoteId), RewardType.Emote, emoteId, rubyCost);

    /// <inheritdoc cref="PurchaseEmote"/>
    public static void PurchaseAvatar(this UserShop _, string avatarId, int rubyCost) =>
        PurchaseCosmetic(API.Shop.PurchaseAvatar(avatarId), RewardType.Avatar, avatarId, rubyCost);

    /// <summary>Does nothing when the player cannot pay; the caller shows the shortfall.</summary>
    public static void Claim(this DailyDeal deal)
    {
        var wallet = Player.Shop;
        if (wallet.GoldCount < deal.GoldCost || wallet.RubyCount < deal.RubyCost)
            return;

        var request = API.Shop.ClaimDailyDeal(deal.Id);
        wallet.RubyCount -= deal.RubyCost;
        wallet.GoldCount -= deal.GoldCost;
        deal.HasClaimed = true;
        Collect().OnRefusal(TakeBack);

        async Task Collect()
        {
            // Only the backend knows what a chest holds.
            var reward = deal.Reward.Type == RewardType.Chest ? await WhileLoading(request) : deal.Reward;
            RewardUtils.HandleReward(reward, open: true);
            Player.Shop.TriggerDailyDealCollected();
            await request;
        }
    }

    private static void PurchaseDoubler(Func<Task> send, int rubyCost, Reward reward)
    {
        if (CanAfford(rubyCost, "info_not_enough_rubies"))
            GrantAhead(send(), rubyCost, reward);
    }

    private static void PurchaseCosmetic(Task request, RewardType type, string id, int rubyCost)
    {
        Buy().OnRefusal(TakeBack);

        async Task Buy()
        {
            await WhileLoading(request);
            Player.Shop.RubyCount -= rubyCost;
            RewardUtils.HandleReward(
                new()
                {
                    Type = type,
                    RewardValue = id,
                    Quantity = 1,
                },
                open: true
            );
            ShopTab.ReloadShown();
        }
    }

    private static bool CanAfford(int rubyCost, string refusalKey)
    {
        if (Player.Shop.RubyCount >= rubyCost)
            return true;

        PopupManager.OopsPopup(Localization.Get(refusalKey));
        return false;
    }

    private static void GrantAhead(Task request, int rubyCost, Reward reward)
    {
        Player.Shop.RubyCount -= rubyCost;
        RewardUtils.HandleReward(reward, open: true);
        request.OnRefusal(TakeBack);
    }

    // A refusal means that the held account differs from the backend's: it shows a purchase that did not happen, or
    // misses one made on another device, or the answer was lost. The backend's copy puts it right, offers included.
    private static void TakeBack(RequestException refusal)
    {
        PopupManager.OopsPopup(refusal);
        ReadAccountAgain().Quietly();
    }

    private static async Task ReadAccountAgain()
    {
        await Player.Get();
        ShopTab.ReloadShown();
    }

    private static async Task<T> WhileLoading<T>(Task<T> request)
    {
        await WhileLoading((Task)request);
        return await request;
    }

    private static async Task WhileLoading(Task request)
    {
        PopupManager.Loading(true);
        try
        {
            await request;
        }
        finally
        {
            PopupManager.Loading(false);
        }
    }
}
