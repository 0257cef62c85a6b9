/*
 * Checks the lookups that turn design data into chest contents, trophy road stretches and shard
 * prices. Each test builds its data in memory or asks for one chest, so no backend or game is
 * started. The tables are entered out of order on purpose where the lookup has to find its own
 * order.
 */
namespace Brimhold.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Bronze at stadiums 2 and 3 differs only in the legendary chance. A chance of 0 also stands
    /// for a rarity with no entry, and a chest without cards gives the empty text.
    /// </summary>
    [Theory]
    [InlineData(ChestType.Basic, 3, "Common 6, Rare 1", 28, 0)]
    [InlineData(ChestType.Metal, 8, "Rare 6, Epic 2", 142, 0)]
    [InlineData(ChestType.Wooden, 4, "Common 15, Rare 4", 74, 0)]
    [InlineData(ChestType.Bronze, 2, "Common 50, Rare 20, Epic 4", 1000, 0)]
    [InlineData(ChestType.Bronze, 3, "Common 50, Rare 20, Epic 4", 1000, 0.05f)]
    [InlineData(ChestType.RelicLegendary, 3, "Common 140, Rare 55, Epic 13, Legendary 1", 7250, 0)]
    [InlineData(ChestType.LeaderboardGolden, 5, "", 5000, 0)]
    public void A_chest_grows_with_the_stadium(
        ChestType type,
        int stadium,
        string cards,
        int gold,
        float legendaryChance
    )
    {
        var chest = ChestUtils.GetChestForSeason(type, stadium, season: 1)!;

        // Joining the entries pins their order as well as their counts, here from the commonest
        // rarity up.
        Assert.Equal(cards, string.Join(", ", chest.CardQuantities.Select(entry => $"{entry.Key} {entry.Value}")));
        Assert.Equal((gold, legendaryChance), (chest.Gold, chest.CardChances.GetValueOrDefault(CardRarity.Legendary)));
    }

    /// <summary>
    /// Stadium 2 runs from 300 up to but not including 700, so it has milestones 300 and 500, and
    /// 700 opens stadium 3. The last stadium has no milestones even though 1200 lies beyond its
    /// start. The next milestone is strictly later: 300 leads to 500.
    /// </summary>
    [Fact]
    public void The_trophy_road_includes_the_start_of_a_stretch_and_not_its_end()
    {
        var road = new TrophyRoadData
        {
            Stadiums = new[] { 0, 300, 700, 1000 }
                .Select((trophies, i) => new TrophyRoadStadium { TrophyCount = trophies, StadiumIndex = i + 1 })
                .ToDictionary(stadium => stadium.TrophyCount),
            Milestones = new[] { 500, 100, 1200, 300, 700 }.ToDictionary(
                key => key,
                key => new TrophyRoadMilestone { TrophyCount = key }
            ),
        };

        Assert.Equal([300, 500], road.GetMilestonesForStadium(2).Select(milestone => milestone.TrophyCount));
        Assert.Empty(road.GetMilestonesForStadium(4));
        Assert.Equal(500, road.GetNextMilestone(300)?.TrophyCount);
        Assert.Null(road.GetNextMilestone(1200));
        Assert.Equal(300, road.GetStadiumForMilestone(road.Milestones[300])?.TrophyCount);
        Assert.Equal(700, road.GetNextStadiumForMilestone(road.Milestones[300])?.TrophyCount);
        Assert.Null(road.GetNextStadiumForMilestone(road.Milestones[1200]));
    }

    /// <summary>
    /// The price is that of the highest step at or below the milestone: 10 still falls under step
    /// 1, 99 under step 51, and 0 lies before the first step and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 100)]
    [InlineData(11, 200)]
    [InlineData(99, 300)]
    public void A_shard_price_holds_until_the_next_step(int milestone, int shards)
    {
        var season = new Season
        {
            RequiredShards =
            {
                [51] = 300,
                [1] = 100,
                [11] = 200,
            },
        };

        Assert.Equal(shards, season.GetRequiredShardsForMilestone(milestone));
    }
}
