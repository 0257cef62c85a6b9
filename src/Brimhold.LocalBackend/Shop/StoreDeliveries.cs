/*
 * Turns the product id of a store purchase into rewards or a record on the account. Deliver
 * compares the id with each kind of product in turn, and the first match decides. The chosen
 * method checks what the player already holds, throws a Refusal before it changes anything, then
 * records the purchase and grants its contents. No rubies or gold are spent here. StoreStandIn
 * calls Deliver through PurchaseLedger.Once, so these checks concern separate purchases, not a
 * report sent twice.
 */
namespace Brimhold.LocalBackend;

/// <summary>
/// What each store product gives. The store reports a purchase, which is checked before anything is delivered: a
/// second pass, a pack within a day of the last, a stadium pack bought before and a subscription that is still
/// running are refused.
/// </summary>
public static class StoreDeliveries
{
    /// <summary>How long a bought subscription runs.</summary>
    public static readonly TimeSpan SubscriptionTime = TimeSpan.FromDays(30);

    /// <summary>The rewards delivered, for the game to reveal; a pass or a subscription is only a record.</summary>
    public static List<Reward> Deliver(Work work, Account account, string productId)
    {
        var (shop, user) = (work.Design.Shop, account.User);
        if (productId == shop.PremierPassProductId || productId == shop.PremierPassPlusProductId)
            return Pass(user);
        if (productId == shop.AdSkipperProductId || productId == shop.AdSkipperPlusProductId)
            return Subscribe(work, account, adSkipper: true, productId == shop.AdSkipperPlusProductId);
        if (productId == shop.COOPDoublerProductId || productId == shop.COOPDoublerPlusProductId)
            return Subscribe(work, account, adSkipper: false, productId == shop.COOPDoublerPlusProductId);
        if (shop.RubyItems.Find(item => item.ProductId == productId) is { } rubies)
            return [Rubies(work, account, rubies)];
        if (Array.Find(shop.AllPacks(), pack => pack.ProductId == productId) is { } pack)
            return [Pack(work, account, pack)];
        if (work.Design.StadiumPacks.Find(pack => pack.ProductId == productId) is { } stadiumPack)
            return [StadiumPack(work, account, stadiumPack)];
        // An unknown product has to throw, since an empty list is the normal answer for a pass or
        // a subscription.
        throw new Refusal("refusal_store_unknown");
    }

    private static List<Reward> Pass(User user)
    {
        if (user.SeasonPass.HasPremierPass)
            throw new Refusal("refusal_premier_held");
        user.SeasonPass.HasPremierPass = true;
        return [];
    }

    private static List<Reward> Subscribe(Work work, Account account, bool adSkipper, bool isPlus)
    {
        var (shop, design) = (account.User.Shop, work.Design.Shop);
        UserSubscription? held = adSkipper ? shop.AdSkipper : shop.COOPDoubler;
        // With no subscription held, or no expiry date, the comparison is false and the purchase
        // goes on. The plain and plus kinds share one slot, so a running plain one also blocks the
        // plus.
        if (held?.ExpirationDate > work.Now)
            throw new Refusal("refusal_subscription_running");
        UserSubscription bought = adSkipper ? new UserAdSkipper() : new UserCOOPDoubler();
        bought.Id = account.NextRecordId();
        bought.UserId = account.Id;
        bought.IsPlus = isPlus;
        bought.Price = (adSkipper, isPlus) switch
        {
            (true, false) => design.AdSkipperCost,
            (true, true) => design.AdSkipperPlusCost,
            (false, false) => design.COOPDoublerCost,
            (false, true) => design.COOPDoublerPlusCost,
        };
        bought.DateCreated = work.Now;
        // Time runs from now and is not added to the old expiry, which has passed by this point.
        // Bought at noon on day 0, it ends at noon on day 30, and can be bought again from that
        // very moment.
        bought.ExpirationDate = work.Now + SubscriptionTime;
        // The cast holds because the same flag chose the type created above.
        if (bought is UserAdSkipper skipper)
            shop.AdSkipper = skipper;
        else
            shop.COOPDoubler = (UserCOOPDoubler)bought;
        return [];
    }

    /// <summary>The first ruby bundle ever bought counts twice.</summary>
    private static Reward Rubies(Work work, Account account, ShopRubyItem item)
    {
        var shop = account.User.Shop;
        // The flag must be read before it is set below: a first bundle of 80 gives 160, the next
        // one 80.
        var count = shop.HasPurchasedRubies ? item.RubyCount : 2 * item.RubyCount;
        shop.HasPurchasedRubies = true;
        return Grants.Reward(work, account, new() { Type = RewardType.Rubies, Quantity = count });
    }

    private static Reward Pack(Work work, Account account, ShopOffer pack)
    {
        var purchases = account.User.PackPurchases;
        if (!PackOffers.IsOffered(pack.Type, ShopRoutes.LegendaryRecords(work, account.User)))
            throw new Refusal("refusal_pack_not_offered");
        // Null means that no wait is left; a time means that this type was bought too recently.
        if (purchases.AvailableAt(pack.Type, work.Now) is not null)
            throw new Refusal("refusal_pack_daily");
        purchases.SetLastPurchase(pack.Type, work.Now);
        return PackRoll.Open(work, account, pack);
    }

    private static Reward StadiumPack(Work work, Account account, ShopOffer pack)
    {
        var purchases = account.User.PackPurchases;
        if (purchases.HasBoughtStadiumPack(pack.StadiumIndex))
            throw new Refusal("refusal_stadium_pack_bought");
        // Lower stadiums pass: a player whose highest is 4 may buy the pack of 3, but not that of
        // 5.
        if (work.Design.StadiumAt(account.User.Trophies.AllTimeHighest) < pack.StadiumIndex)
            throw new Refusal("refusal_stadium_pack_locked");
        purchases.SetStadiumPackBought(pack.StadiumIndex, work.Now);
        // This must follow the record above, because Offer leaves out packs already bought; called
        // earlier, it would keep this one on offer.
        StadiumPacks.Offer(work, account);
        return PackRoll.Open(work, account, pack);
    }
}
