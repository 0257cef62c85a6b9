/*
 * Lists the chest kinds in two runs: the leaderboard kinds start at 1000, and ChestUtils
 * recognises them by comparing with LeaderboardThirdPlace, so any other kind must stay below that
 * number.
 */
namespace Brimhold.Chests;

/// <summary>The kinds of chest.</summary>
public enum ChestType
{
    None,
    Basic,
    Metal,
    Wooden,
    Silver,
    Bronze,
    Golden,
    Platinum,
    Legendary,
    Ad,
    SeasonBonus,
    RelicWooden,
    RelicGolden,
    RelicLegendary,
    LegendaryGreen,
    LegendaryBlue,
    LegendaryPurple,
    TrophyRoad,
    LeaderboardThirdPlace = 1000,
    LeaderboardSecondPlace,
    LeaderboardFirstPlace,
    LeaderboardLegendary,
    LeaderboardPlatinum,
    LeaderboardGolden,
}
