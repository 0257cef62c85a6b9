/*
 * Builds chest previews from a fixed table and maps leaderboard places to chest kinds.
 * GetChestByType reads the season's number from the running game only for leaderboard kinds and
 * passes 0 for the others, then hands over to GetChestForSeason, which needs no running game.
 * There one switch picks the row, and its local functions build on each other: Cards makes the
 * basic chest, while LegendaryChest and Prize call it and add to the result. Each call returns a
 * new Chest, so a caller may change its copy.
 */
using static Brimhold.Chests.ChestType;

namespace Brimhold.Chests;

/// <summary>The catalogue of what each kind of chest holds at a stadium.</summary>
public static class ChestUtils
{
    /// <summary>A new preview of the chest, or null for a kind that has no fixed contents.</summary>
    /// <param name="seasonOffset">Added to the current season's number, which leaderboard cosmetics carry.</param>
    public static Chest? GetChestByType(ChestType chestType, int stadium, int seasonOffset = 0) =>
        GetChestForSeason(
            chestType,
            stadium,
            chestType >= LeaderboardThirdPlace ? RunningGame.Required.DesignData.Season.Number + seasonOffset : 0
        );

    /// <summary>As <see cref="GetChestByType"/>, for a caller that knows the season's number.</summary>
    public static Chest? GetChestForSeason(ChestType chestType, int stadium, int season)
    {
        // A short name that keeps the table's columns narrow. Card counts mostly grow in steps
        // through Per, gold in proportion: Wooden at stadium 7 holds floor(7 / 0.5714) + 8 = 20
        // common and floor(7 / 2) + 2 = 5 rare cards, and 6 * 7 + 50 = 92 gold.
        var s = stadium;
        // csharpier-ignore
        return chestType switch
        {
            //                                          common           rare           epic            gold            legendary chance
            Basic          => Cards("basic",            Per(1.5) + 4,    Per(8) + 1,    0,              6 * s + 10),
            Metal          => Cards("metal",            0,               Per(1.75) + 2, Per(8) + 1,     14 * s + 30),
            Wooden         => Cards("wooden",           Per(0.5714) + 8, Per(2) + 2,    0,              6 * s + 50),
            Silver         => Cards("silver",           0,               s + 6,         Per(4) + 2,     18 * s + 100),
            Bronze         => Cards("bronze",           50,              20,            4,              1000,           0.05f),
            Golden         => Cards("golden",           100,             40,            6,              2000,           0.1f),
            Platinum       => Cards("platinum",         150,             60,            12,             5000,           0.2f),
            Ad             => Cards("ad-super",         Per(0.8) + 15,   Per(4) + 5,    Per(16) + 1,    2000,           0.025f),
            SeasonBonus    => Cards("season-bonus",     Per(2) + 10,     Per(5) + 2,    Per(24) + 1,    300),
            RelicWooden    => Cards("wooden-relic",     Per(1.5) + 5,    Per(8) + 3,    Per(24) + 1,    4 * s + 100),
            RelicGolden    => Cards("golden-relic",     Per(0.2) + 30,   Per(0.9) + 15, Per(4) + 3,     75 * s + 500,   0.05f),
            RelicLegendary => WithLegendary(
                              Cards("legendary-relic",  Per(0.075) + 100, Per(0.2) + 40, Per(0.8) + 10, 750 * s + 5000)),

            Legendary or LegendaryPurple => LegendaryChest("legendary", ShopOfferCardType.Random),
            LegendaryGreen               => LegendaryChest("legendary-ability", ShopOfferCardType.Ability),
            LegendaryBlue                => LegendaryChest("legendary-hero", ShopOfferCardType.Hero),

            LeaderboardFirstPlace  => Prize("first-place",  gold: 15000, rubies: 350, isPodium: true),
            LeaderboardSecondPlace => Prize("second-place", gold: 12500, rubies: 300, isPodium: true),
            LeaderboardThirdPlace  => Prize("third-place",  gold: 10000, rubies: 250, isPodium: true),
            LeaderboardLegendary   => Prize("legendary",    gold: 7500,  rubies: 200),
            LeaderboardPlatinum    => Prize("platinum",     gold: 6000,  rubies: 150),
            LeaderboardGolden      => Prize("golden",       gold: 5000,  rubies: 100),
            _ => null,
        };

        // One card for every so many stadiums.
        int Per(double stadiums) => (int)Math.Floor(stadium / stadiums);

        // Captures chestType and stadium from the enclosing call, so the row passes only what
        // differs between kinds.
        Chest Cards(string name, int common, int rare, int epic, int gold, float legendaryChance = 0)
        {
            // LegendaryPurple becomes Legendary here, so Type does not always equal the kind that
            // was asked for.
            var chest = new Chest
            {
                Type = chestType == LegendaryPurple ? Legendary : chestType,
                LocalizationKey = $"shop_chest_{name}",
                Gold = gold,
            };
            // A rarity with no cards gets no entry at all, so readers must take a missing key as
            // zero.
            if (common > 0)
                chest.CardQuantities[CardRarity.Common] = common;
            if (rare > 0)
                chest.CardQuantities[CardRarity.Rare] = rare;
            if (epic > 0)
                chest.CardQuantities[CardRarity.Epic] = epic;
            // Below the first legendary stadium the chance is dropped without a trace. This gate
            // does not touch the guaranteed legendary card, which WithLegendary adds at every
            // stadium.
            if (legendaryChance > 0 && stadium >= TrophyRoadData.FirstLegendaryStadiumIndex)
                chest.CardChances[CardRarity.Legendary] = legendaryChance;
            return chest;
        }

        // The three legendary looks share their contents and differ only in the text key and in
        // which cards they draw from.
        Chest LegendaryChest(string name, ShopOfferCardType cardType)
        {
            var chest = WithLegendary(Cards(name, 200, 80, 16, 10000));
            chest.CardType = cardType;
            return chest;
        }

        // Leaderboard chests hold no cards, because all three counts are zero; their gold and
        // rubies do not depend on the stadium.
        Chest Prize(string name, int gold, int rubies, bool isPodium = false)
        {
            var chest = Cards($"{name}-leaderboard", 0, 0, 0, gold);
            chest.Rubies = rubies;
            if (isPodium)
                AddCosmetics(chest, chestType.ToString());
            // Every prize carries the season's cosmetics, and a podium place has its own pair
            // before them: first place in season 12 lists Avatar_LeaderboardFirstPlace, then
            // Avatar_LeaderboardSeason12. The invariant format keeps the id the same under every
            // culture.
            AddCosmetics(chest, FormattableString.Invariant($"LeaderboardSeason{season}"));
            return chest;
        }
    }

    /// <summary>The chest that a leaderboard place, counted from 1, earns at the end of the season.</summary>
    public static ChestType ForLeaderboardPlace(int place) =>
        place switch
        {
            1 => LeaderboardFirstPlace,
            2 => LeaderboardSecondPlace,
            3 => LeaderboardThirdPlace,
            <= 7 => LeaderboardLegendary,
            <= 15 => LeaderboardPlatinum,
            _ => LeaderboardGolden,
        };

    /// <summary>
    /// Changes the chest it is given and returns the same instance, so that it can wrap a call
    /// inside the switch.
    /// </summary>
    private static Chest WithLegendary(Chest chest)
    {
        chest.CardQuantities[CardRarity.Legendary] = 1;
        return chest;
    }

    /// <summary>
    /// Adds an avatar and a frame under the same name, so the two lists stay in step; the names
    /// must match existing cosmetic ids.
    /// </summary>
    private static void AddCosmetics(Chest chest, string name)
    {
        chest.AvatarIds.Add($"Avatar_{name}");
        chest.AvatarFrameIds.Add(UserAvatar.FramePrefix + name);
    }
}
