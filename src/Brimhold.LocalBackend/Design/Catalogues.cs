/*
 * Loads the shop, stadium packs, relic shop, referrals and news in the very shape that is sent to
 * the game. Each method reads its file, puts every entry through DesignFile.Require and returns
 * the object unchanged. The first broken rule throws, so a returned catalogue has passed all the
 * checks of its method. DesignData calls each of them once while it is built.
 */
namespace Brimhold.LocalBackend;

/// <summary>The design files that are written just as the game receives them, and only need checking.</summary>
public static class Catalogues
{
    public static ShopData LoadShop(DesignFile file)
    {
        var shop = file.Read<ShopData>();
        foreach (var item in shop.ChestItems)
            file.Require(
                DesignFile.IsChest(item.ChestType) && item.RubyCost > 0,
                item.ChestType,
                "not a chest with a price"
            );
        foreach (var item in shop.GoldItems)
            file.Require(item.GoldCount > 0 && item.RubyCost > 0, item.Name, "it needs an amount and a price");
        // A purchase names its bundle by the gold in it.
        foreach (var (count, bundles) in shop.GoldItems.CountBy(item => item.GoldCount))
            file.Require(bundles == 1, $"{count} gold", "two bundles hold it");
        // The kinds are compared as a range, so the order of the ShopOfferType values matters: a
        // kind inserted between these two would be accepted here.
        foreach (var offer in shop.AllPacks())
            RequirePack(file, offer, ShopOfferType.ChampionPack, ShopOfferType.DominationPack);
        // All products are counted in one list, so an id shared by a pack and a pass fails just as
        // one shared by two packs does. An empty id fails even when it occurs once.
        foreach (
            var (id, uses) in shop.AllPacks()
                .Select(offer => offer.ProductId)
                .Concat(shop.RubyItems.Select(item => item.ProductId))
                .Concat([
                    shop.PremierPassProductId,
                    shop.PremierPassPlusProductId,
                    shop.AdSkipperProductId,
                    shop.AdSkipperPlusProductId,
                    shop.COOPDoublerProductId,
                    shop.COOPDoublerPlusProductId,
                ])
                .CountBy(id => id)
        )
            file.Require(id.Length > 0 && uses == 1, $"product \"{id}\"", "each product needs an id of its own");
        foreach (var item in shop.RubyItems)
            file.Require(item.RubyCount > 0 && item.Cost > 0, item.Name, "it needs an amount and a price");
        // Avatars and emotes are checked one by one and not against each other, so the same id may
        // stand in both.
        foreach (var (id, price) in shop.AvatarCosts.Concat(shop.EmoteCosts))
            file.Require(CosmeticPrices.IsValid(price), id, $"a price is above 0, or {CosmeticPrices.Lowest} to 0");
        file.Require(shop.ShardDoublerRubyCost > 0 && shop.RelicDoublerRubyCost > 0, "doublers", "they need a price");
        return shop;
    }

    public static List<ShopOffer> LoadStadiumPacks(DesignFile file)
    {
        var packs = file.Read<List<ShopOffer>>();
        foreach (var pack in packs)
            RequirePack(file, pack, ShopOfferType.StadiumPack, ShopOfferType.StadiumPack);
        // The indexes are sorted first, so the file may list the packs in any order. With 10
        // stadiums they would have to be exactly 2 to 10: a gap, a repeat or a pack for stadium 1
        // fails.
        file.Require(
            packs
                .Select(pack => pack.StadiumIndex)
                .Order()
                .SequenceEqual(Enumerable.Range(2, TrophyRoadStadium.StadiumCount - 1)),
            "stadiums",
            "each stadium after the first needs one pack"
        );
        return packs;
    }

    /// <summary>
    /// Both ends of the range of kinds are included, so passing the same kind twice allows only
    /// that one. An OptionQuantity of zero is accepted, but a Quantity of zero is not.
    /// </summary>
    private static void RequirePack(DesignFile file, ShopOffer offer, ShopOfferType first, ShopOfferType last) =>
        file.Require(
            offer.Type >= first
                && offer.Type <= last
                && offer.ProductId.Length > 0
                && offer.Cost > 0
                && offer.Rewards.Count > 0
                && offer.Rewards.TrueForAll(line => line.Quantity > 0 && line.OptionQuantity >= 0),
            offer.Name,
            "a pack needs its kind, a product, a price and lines of contents"
        );

    public static RelicShopData LoadRelicShop(DesignFile file)
    {
        var shop = file.Read<RelicShopData>();
        file.Require(shop.Items.Count >= 2, nameof(shop.Items), "the progress bar needs two of them");
        // Starting from zero makes the first item cost at least 1. Costs of 100, 250 and 250 fail
        // at the third item, since equal costs are not a rise.
        var previousCost = 0;
        foreach (var item in shop.Items)
        {
            file.Require(item.RelicCost > previousCost, item.Keyword, "each item must cost more than the one before");
            file.RequireSound(item.Reward, item.Keyword);
            previousCost = item.RelicCost;
        }
        return shop;
    }

    public static ReferralData LoadReferrals(DesignFile file)
    {
        var referrals = file.Read<ReferralData>();
        file.Require(referrals.Milestones.Count > 0, nameof(referrals.Milestones), "there must be one");
        foreach (var milestone in referrals.Milestones)
        {
            // The start and end may be equal, which makes a milestone of a single referral count.
            // The ranges of different milestones are not compared.
            file.Require(
                milestone.Step >= 1 && milestone.EndReferralCount >= milestone.StartReferralCount,
                $"milestone {milestone.StartReferralCount}",
                "it must step upwards from its start to its end"
            );
        }
        return referrals;
    }

    public static List<NewsItem> LoadNews(DesignFile file)
    {
        var news = file.Read<List<NewsItem>>();
        // An empty list passes, so there may be no news at all.
        foreach (var (id, count) in news.CountBy(item => item.Id))
            file.Require(count == 1, $"article {id}", "its id is used twice");
        return news;
    }
}
