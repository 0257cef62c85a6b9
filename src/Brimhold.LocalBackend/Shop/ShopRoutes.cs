/*
 * Sells gold, chests, doublers and daily deals inside the game for rubies or gold. Map wraps each
 * purchase in PurchaseLedger.Once, so a handler may assume that it runs for a purchase not yet
 * charged. A handler finds the price in the design data or in the player's own deals, throws a
 * Refusal before spending if the sale is not allowed, then charges the account and passes what was
 * bought to Grants. LegendaryRecords also serves the store's packs.
 */
namespace Brimhold.LocalBackend;

/// <summary>
/// What the shop sells for gold and rubies, priced from the design data. Each purchase may name an id, and is then
/// charged once however often it is sent.
/// </summary>
public static class ShopRoutes
{
    public static void Map(Routes routes)
    {
        routes.Get("shop/dailyDeals/all", call => call.User.Shop.DailyDeals);
        routes.Post("shop/dailyDeals/claim/{dealId}", call => PurchaseLedger.Once(call, () => ClaimDeal(call)));
        routes.Post("shop/purchaseGold/{goldCount}", call => PurchaseLedger.Once(call, () => BuyGold(call)));
        routes.Post("shop/purchaseChest/{chestType}", call => PurchaseLedger.Once(call, () => BuyChest(call)));
        routes.Post(
            "shop/purchaseShardDoubler",
            call => PurchaseLedger.Once(call, () => BuyDoubler(call, RewardType.ShardDoubler))
        );
        routes.Post(
            "shop/purchaseRelicDoubler",
            call => PurchaseLedger.Once(call, () => BuyDoubler(call, RewardType.RelicDoubler))
        );
    }

    /// <summary>A deal of the player's own day, not yet claimed, paid in the currency that it names.</summary>
    private static Reward ClaimDeal(Call call)
    {
        var id = call.Number("dealId");
        // Only the caller's own list is searched, so the id of another player's deal is refused
        // like an unknown one.
        var deal = call.User.Shop.DailyDeals.Find(deal => deal.Id == id) ?? throw new Refusal("refusal_deal_foreign");
        if (deal.HasClaimed)
            throw new Refusal("refusal_deal_claimed");
        // Rubies take precedence: a deal with RubyCost 5 and GoldCost 100 takes 5 rubies and no
        // gold. GoldCost counts only when RubyCost is zero or less.
        if (!deal.IsFree && deal.RubyCost > 0)
            call.Account.SpendRubies(deal.RubyCost);
        else if (!deal.IsFree)
            call.Account.SpendGold(deal.GoldCost);
        // The ledger stops a repeat of the same purchase; this mark stops a second claim under
        // another purchase id.
        deal.HasClaimed = true;
        return Grants.Reward(call.Work, call.Account, deal.Reward);
    }

    private static Reward BuyGold(Call call)
    {
        // The count picks a bundle and is no free amount: with bundles of 100 and 500, asking for
        // 300 is refused.
        var count = call.Number("goldCount", min: 1);
        var item =
            call.Work.Design.Shop.GoldItems.Find(item => item.GoldCount == count)
            ?? throw new Refusal("refusal_not_for_sale");
        call.Account.SpendRubies(item.RubyCost);
        return Grants.Reward(call.Work, call.Account, new() { Type = RewardType.Gold, Quantity = item.GoldCount });
    }

    private static Chest BuyChest(Call call)
    {
        var type = call.Member<ChestType>("chestType");
        var item =
            call.Work.Design.Shop.ChestItems.Find(item => item.ChestType == type)
            ?? throw new Refusal("refusal_not_for_sale");
        if (!LegendaryChests.IsOffered(type, LegendaryRecords(call.Work, call.User)))
            throw new Refusal("refusal_chest_locked");
        call.Account.SpendRubies(item.RubyCost);
        return Grants.Chest(call.Work, call.Account, ChestRoll.Open(call.Work, call.Account, type));
    }

    private static Reward BuyDoubler(Call call, RewardType type)
    {
        var shop = call.Work.Design.Shop;
        // Every type but ShardDoubler gets the relic price and quantity, so a further doubler
        // needs a case of its own here.
        var (price, quantity) =
            type == RewardType.ShardDoubler
                ? (shop.ShardDoublerRubyCost, shop.ShardDoublerQuantity)
                : (shop.RelicDoublerRubyCost, shop.RelicDoublerQuantity);
        call.Account.SpendRubies(price);
        return Grants.Reward(call.Work, call.Account, new() { Type = type, Quantity = quantity });
    }

    /// <summary>The player's records of legendary cards, owned or not, which decide the legendary offers.</summary>
    public static List<UserCard> LegendaryRecords(Work work, User user) =>
        user.Cards.FindAll(card =>
            CardRarityUtils.GetRarityByName(work.Design.GetCard(card.CardId).Rarity) == CardRarity.Legendary
        );
}
