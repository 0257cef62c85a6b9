/*
 * Sells emotes and avatars by one order of steps: the price is looked up in the design's table,
 * ownership is checked, rubies are spent and the item is granted. A refusal at either check
 * therefore comes before anything is charged.
 */
namespace Brimhold.LocalBackend;

/// <summary>The emotes and avatars that the shop sells for rubies.</summary>
public static class CosmeticRoutes
{
    public static void Map(Routes routes)
    {
        routes.Post("shop/purchaseEmote/{emoteId}", BuyEmote);
        routes.Post("shop/purchaseAvatar/{avatarId}", BuyAvatar);
    }

    /// <summary>The ids that the shop offers: those with a price above 0, in the table's order.</summary>
    public static List<string> Offered(Dictionary<string, int> costs) =>
        [.. costs.Where(cost => CosmeticPrices.IsOnSale(cost.Value)).Select(cost => cost.Key)];

    private static void BuyEmote(Call call)
    {
        var id = call.Text("emoteId");
        var price = Price(call.Work.Design.Shop.EmoteCosts, id);
        if (call.Account.OwnsEmote(id))
            throw new Refusal("refusal_emote_owned");
        call.Account.SpendRubies(price);
        Grants.Emote(call.Work, call.Account, id);
    }

    private static void BuyAvatar(Call call)
    {
        var id = call.Text("avatarId");
        var price = Price(call.Work.Design.Shop.AvatarCosts, id);
        // Only an avatar that has not yet expired counts as owned, so one whose time is up, even
        // at this very moment, can be bought again.
        if (call.User.Avatars.Exists(avatar => avatar.AvatarId == id && avatar.DateExpires > call.Work.Now))
            throw new Refusal("refusal_avatar_owned");
        call.Account.SpendRubies(price);
        Grants.Avatar(call.Work, call.Account, id);
    }

    /// <summary>
    /// An id missing from the table and one listed at 0 get the same refusal, so an unpriced item
    /// cannot be had for nothing.
    /// </summary>
    private static int Price(Dictionary<string, int> costs, string id) =>
        costs.TryGetValue(id, out var price) && CosmeticPrices.IsOnSale(price)
            ? price
            : throw new Refusal("refusal_not_for_sale");
}
