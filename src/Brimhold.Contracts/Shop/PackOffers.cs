/*
 * Works out from the player's records whether a standing pack is offered and when it can be bought
 * again, and writes purchases into the same UserPackPurchases. IsOffered looks only at legendary
 * cards, while AvailableAt adds Rest to what LastPurchase reads; neither calls the other, so a
 * caller needs both answers. Standing packs go through a pair of matching switches, stadium packs
 * through properties found by name.
 */
namespace Brimhold.Shop;

/// <summary>Which of the six standing packs a player is offered, and when he may buy one again.</summary>
public static class PackOffers
{
    /// <summary>How long a bought pack rests before it is sold again.</summary>
    public static readonly TimeSpan Rest = TimeSpan.FromDays(1);

    /// <summary>By the player's records of legendary cards, owned or not.</summary>
    public static bool IsOffered(ShopOfferType type, IReadOnlyCollection<UserCard> legendaryRecords) =>
        legendaryRecords.Count > 0
        && type switch
        {
            ShopOfferType.PowerPack => legendaryRecords.Count > 3,
            ShopOfferType.HeroicPack => legendaryRecords.Any(card => card.CardId.IsUnit()),
            ShopOfferType.UnlockPack => legendaryRecords.Count(card => !card.IsOwned) > 2,
            ShopOfferType.DominationPack => legendaryRecords.Count > 6,
            ShopOfferType.AdvantagePack or ShopOfferType.ChampionPack => true,
            _ => false,
        };

    /// <summary>When the pack may be bought again, or null when it may now.</summary>
    public static DateTime? AvailableAt(this UserPackPurchases purchases, ShopOfferType type, DateTime now) =>
        purchases.LastPurchase(type) is { } last && last + Rest > now ? last + Rest : null;

    /// <summary>
    /// A type outside the six gives null, which AvailableAt reads as free to buy now, whereas
    /// SetLastPurchase throws for it.
    /// </summary>
    public static DateTime? LastPurchase(this UserPackPurchases purchases, ShopOfferType type) =>
        type switch
        {
            ShopOfferType.AdvantagePack => purchases.AdvantagePack,
            ShopOfferType.PowerPack => purchases.PowerPack,
            ShopOfferType.UnlockPack => purchases.UnlockPack,
            ShopOfferType.HeroicPack => purchases.HeroicPack,
            ShopOfferType.ChampionPack => purchases.ChampionsPack,
            ShopOfferType.DominationPack => purchases.DominationPack,
            _ => null,
        };

    /// <summary>
    /// The cases must name the same properties as LastPurchase, or AvailableAt would miss the
    /// purchase. One stored at 10:00 makes it return 10:00 the next day, and null from that moment
    /// on.
    /// </summary>
    public static void SetLastPurchase(this UserPackPurchases purchases, ShopOfferType type, DateTime when)
    {
        switch (type)
        {
            case ShopOfferType.AdvantagePack:
                purchases.AdvantagePack = when;
                break;
            case ShopOfferType.PowerPack:
                purchases.PowerPack = when;
                break;
            case ShopOfferType.UnlockPack:
                purchases.UnlockPack = when;
                break;
            case ShopOfferType.HeroicPack:
                purchases.HeroicPack = when;
                break;
            case ShopOfferType.ChampionPack:
                purchases.ChampionsPack = when;
                break;
            case ShopOfferType.DominationPack:
                purchases.DominationPack = when;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "Not one of the six standing packs.");
        }
    }

    /// <summary>Stadium packs are sold once each, for the stadiums 2 to 13.</summary>
    public static bool HasBoughtStadiumPack(this UserPackPurchases purchases, int stadium) =>
        StadiumMember(stadium, "Purchased") is { } member && (bool)member.GetValue(purchases)!;

    /// <summary>
    /// Needs a stadium that has both properties: HasBoughtStadiumPack answers false for an unknown
    /// number, but here the missing property throws.
    /// </summary>
    public static void SetStadiumPackBought(this UserPackPurchases purchases, int stadium, DateTime when)
    {
        StadiumMember(stadium, "Purchased")!.SetValue(purchases, true);
        StadiumMember(stadium, "Date")!.SetValue(purchases, when);
    }

    /// <summary>
    /// Stadium 2 with "Purchased" looks up Stadium2PackPurchased. Renaming such a property still
    /// compiles, but the lookup then returns null.
    /// </summary>
    private static System.Reflection.PropertyInfo? StadiumMember(int stadium, string part) =>
        typeof(UserPackPurchases).GetProperty($"Stadium{stadium}Pack{part}");
}
