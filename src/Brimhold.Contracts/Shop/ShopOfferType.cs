/*
 * No member is 0, so an unset ShopOffer.Type equals none of the kinds named here.
 */
namespace Brimhold.Shop;

/// <summary>The kinds of real-money offer.</summary>
public enum ShopOfferType
{
    PremierPass = 100,
    PremierPassPlus = 101,
    ChampionPack = 200,
    AdvantagePack = 300,
    PowerPack = 301,
    UnlockPack = 302,
    HeroicPack = 303,
    DominationPack = 304,
    StadiumPack = 400,
}
