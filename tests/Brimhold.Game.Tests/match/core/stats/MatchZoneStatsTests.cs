/*
 * Checks the statistics a zone collects during a match: damage and kills by card, heroes by tier,
 * and purchases, merges and energy. The tests play real actions on the board and read the counters
 * afterwards, one of them through the record that is posted at the end of a match.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class MatchZoneStatsTests : ArenaTests
{
    public MatchZoneStatsTests() => Start([Crusader, RedKing]);

    private MatchZoneStats Stats => Zone.ZoneStats;

    [Fact]
    public void Damage_counts_the_health_lost_and_bosses_are_counted_apart()
    {
        var hero = Place(Crusader);
        // The shot does 100, but only the 30 health the monster had left count as damage.
        Shoot(hero, Spawn(MonsterType.Fast, health: 30));
        var boss = Spawn(MonsterType.Boss, health: 150);
        Shoot(hero, boss);
        // The shot took 100 of the boss's 150, so the instant kill is credited with the other 50.
        // Crusader ends at 30 + 100 = 130.
        boss.Instakill(Zone, null, MeteorShower);

        Assert.Equal(new() { [Crusader] = 130, [MeteorShower] = 50 }, Stats.DamageForCardId);
        // The boss is missing here and in the counts by type. It appears only in the total of boss
        // kills by boss id.
        Assert.Equal(new() { [Crusader] = 1 }, Stats.MonsterKillsForCardId);
        Assert.Equal(new() { [MonsterType.Fast] = 1 }, Stats.MonsterKillsForMonsterType);
        Assert.Equal((180f, 1, 1), (Stats.TotalDamage, Stats.TotalMonsterKills, Stats.BossKillsForBossId[boss.BossId]));
        Assert.Equal(0, Match.OpponentZone.ZoneStats.TotalDamage);
    }

    [Fact]
    public void A_replacement_moves_a_tier_count_and_the_lava_removes_it()
    {
        var board = Zone.UnitManager;
        Place(Crusader, square: 1, tier: 3);
        Assert.True(board.TryReplaceUnit(1, RedKing, CommitType.Commit));
        // The old card's count drops to 0 while the new card's rises to 1, so the total for tier 3
        // stays at 1.
        Assert.Equal(
            (0, 1, 1),
            (
                Stats.MergeTierCountsForCardId[Crusader][3],
                Stats.MergeTierCountsForCardId[RedKing][3],
                Stats.MergeTierCounts[3]
            )
        );

        board.ActiveUnits[0].DestroyUnit(UnitDestroyType.LavaAbility);
        Assert.Empty(Stats.MergeTierCounts);
        Assert.DoesNotContain(RedKing, Stats.MergeTierCountsForCardId);
    }

    [Fact]
    public void Purchases_merges_and_energy_reach_the_posted_record()
    {
        var board = Zone.UnitManager;
        Place(Crusader, square: 1);
        Place(Crusader, square: 2);
        Assert.True(board.TryMergeUnits(1, 2, None, CommitType.Commit));
        Assert.True(board.TryPurchaseNextUnit(CommitType.Commit));

        // Cloning through JSON shows what survives the posting, not just what the live object
        // holds.
        var posted = Json.Clone(GameAssets.PVPGameManager.GetMatchResult("")).ZoneStats![0];
        Assert.Equal((1, 1, 10f), (posted.TotalMerges, posted.TotalUnitPurchaseCount, posted.TotalEnergySpent));
        Assert.Equal(new() { [Crusader] = 1 }, posted.MergeCountForCardId);
        // Merging takes nothing away: tier 1 counts the two placed heroes and the bought one,
        // although two of them have become the tier 2 hero.
        Assert.Equal(new() { [1] = 3, [2] = 1 }, posted.MergeTierCounts);
        // The highest amount was reached just before the purchase, which cost 10.
        Assert.Equal(Zone.EnergyManager.CurrentEnergy.FloatValue + 10, posted.HighestSavedEnergy);
    }
}
