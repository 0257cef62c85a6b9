/*
 * Maps a pack's offer type to the path of a chest picture, which ShopOfferItem hands to Ui.Image.
 */
namespace Brimhold;

/// <summary>The picture of each pack: a chest of its worth.</summary>
public static class ShopOfferArt
{
    /// <summary>
    /// Types without an arm, such as PremierPass, fall to the silver chest instead of throwing.
    /// </summary>
    public static string Of(ShopOfferType type) =>
        type switch
        {
            ShopOfferType.AdvantagePack => "chests/Golden",
            ShopOfferType.PowerPack => "chests/Platinum",
            ShopOfferType.UnlockPack => "chests/LegendaryPurple",
            ShopOfferType.HeroicPack => "chests/LegendaryBlue",
            ShopOfferType.ChampionPack => "chests/Legendary",
            ShopOfferType.DominationPack => "chests/LeaderboardLegendary",
            _ => "chests/Silver",
        };
}
