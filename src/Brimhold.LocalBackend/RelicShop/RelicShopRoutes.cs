/*
 * Sells gold and chests for relics held in the player's COOP data. Both routes find the item in
 * the design's relic shop, take its price through Pay, and only then grant the goods, so a refusal
 * for want of relics comes before anything is given.
 */
namespace Brimhold.LocalBackend;

/// <summary>Gold and chests sold for relics: gold by its place among the gold items, cheapest first, a chest by its type.</summary>
public static class RelicShopRoutes
{
    public static void Map(Routes routes)
    {
        routes.Post("shop/relics/purchaseGold/{index}", PurchaseGold);
        routes.Post("shop/relics/purchaseChest/{chestType}", PurchaseChest);
    }

    private static void PurchaseGold(Call call)
    {
        var items = call.Work.Design.RelicShop.GetItems(RewardType.Gold);
        var index = call.Number("index");
        // With three gold items, index 2 buys the last and 3 is refused.
        if (index >= items.Count)
            throw new Refusal("refusal_relic_gold");
        Pay(call, items[index]);
        Grants.Reward(call.Work, call.Account, items[index].Reward);
    }

    private static Chest PurchaseChest(Call call)
    {
        var type = call.Member<ChestType>("chestType");
        var item =
            call.Work.Design.RelicShop.GetItems(RewardType.Chest).Find(item => item.Reward.ChestType == type)
            ?? throw new Refusal("refusal_relic_chest");
        Pay(call, item);
        return Grants.Chest(call.Work, call.Account, ChestRoll.Open(call.Work, call.Account, type));
    }

    private static void Pay(Call call, RelicShopItem item)
    {
        var coop = call.User.COOPData;
        // A balance equal to the cost is enough and leaves zero.
        if (coop.RelicCount < item.RelicCost)
            throw new Refusal("refusal_relics_short");
        coop.RelicCount -= item.RelicCost;
    }
}
