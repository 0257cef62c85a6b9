/*
 * Covers heroes whose strength or behaviour depends on the board: the tiers of their own kind, a
 * merge, the row they stand in or a phase they have reached. The tests place units, read their
 * computed properties directly and, where a shot matters, send it by hand. Chances are set just
 * over 1 to make a roll certain, and very long attack intervals keep a hero from shooting on its
 * own.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class BoardHeroTests : ArenaTests
{
    [Fact]
    public void A_Xanthus_gains_damage_from_the_tiers_of_the_others_and_its_form_from_all()
    {
        Start(Xanthus, ("Damage Boost", 0.25f));
        var hero = (XanthusUnit)Place(Xanthus, tier: 3);
        Place(Crusader, tier: 7);
        var other = Place(Xanthus, tier: 4);
        // Each tier of another Xanthus adds a quarter: 4 tiers give the first 200, 3 tiers give
        // the second 175. The Crusader's 7 tiers count for nothing.
        Assert.Equal((200, 175, XanthusForm.Blue), (hero.Damage.IntValue, other.Damage.IntValue, hero.Form));

        // Only the issuing peer knows of a staged merge.
        other.StageDestroyUnit(UnitDestroyType.Merge);
        // Another Xanthus coming and going makes the damage be worked out afresh, and the staged
        // one must still be counted.
        Place(Xanthus).DestroyUnit(UnitDestroyType.Merge);
        Assert.Equal(200, hero.Damage.IntValue);
        other.DestroyUnit(UnitDestroyType.Merge);
        Assert.Equal((100, XanthusForm.Gray), (hero.Damage.IntValue, hero.Form));

        // 5, 6, 12, 13, 19 and 20 tiers in all.
        int[] added = [2, 1, 6, 1, 6, 1];
        // Select is lazy, so each Xanthus is placed and its form read before the next one joins.
        // The form changes on reaching 6, 13 and 20 tiers.
        Assert.Equal(
            "Gray Blue Blue Pink Pink Gold",
            string.Join(' ', added.Select(tier => ((XanthusUnit)Place(Xanthus, tier: tier)).Form))
        );
    }

    [Theory]
    [InlineData(1.01f, 0, 3, 2)]
    [InlineData(0, 1.01f, 3, 4)]
    [InlineData(0, 0, 3, 3)]
    [InlineData(1.01f, 0, 1, 1)]
    [InlineData(0, 1.01f, 1, 1)]
    [InlineData(0, 1.01f, 7, 7)]
    public void A_Camos_copy_may_come_out_a_tier_lower_or_higher(float down, float up, int tier, int copyTier)
    {
        Start(Camo, ("Downgrade Chance", down), ("Upgrade Chance", up));
        Place(Camo, square: 1, tier);
        Place(Crusader, square: 2, tier);
        Actor.TryMergeUnits(1, 2, None);
        // The copy appears on the Camo's square while the Crusader keeps its own. Its tier stays
        // within 1 and 7 even when a change is certain.
        Assert.Equal($"1 Crusader {copyTier}, 2 Crusader {tier}", Zone.UnitManager.Layout());
    }

    [Fact]
    public void A_Camos_two_chances_share_one_die()
    {
        Start(Camo, ("Downgrade Chance", 0.5f), ("Upgrade Chance", 0.51f));
        var offsets = Enumerable.Range(0, 15).Select(_ => ((CamoUnit)Place(Camo)).CopyTierOffset);
        // On one die the chances 0.5 and 0.51 cover every roll, so no Camo keeps offset 0. Two
        // separate dice would leave about a quarter of them at 0.
        Assert.Equal([-1, 1], offsets.Distinct().Order());
    }

    [Theory]
    [InlineData(5, 150, 8000, false)]
    [InlineData(6, 100, 4000, false)]
    [InlineData(10, 100, 4000, false)]
    [InlineData(11, 100, 8000, true)]
    public void Nyxs_row_decides_between_damage_speed_and_slowing(int square, int damage, int seconds, bool slows)
    {
        Start(
            Nyx,
            ("Attack Speed", 8000),
            ("Damage Boost", 0.5f),
            ("Attack Speed Increase", 1),
            ("Monster Slow", 0.5f)
        );
        var front = Spawn();
        // The wait gives the front monster a lead, so first and second in line are distinct.
        Tick(40);
        var (nyx, behind) = (Place(Nyx, square), Spawn());
        Shoot(nyx, front);
        Assert.Equal(
            (damage, seconds, slows),
            (Damages.Single(), nyx.SecondsPerAction.IntValue, front.SlowPercent > 0)
        );
        // Once slowed, the front monster is passed over for the one behind; in the other rows the
        // front stays the target.
        Assert.Same(slows ? behind : front, nyx.BasicAttack!.GetTargetMonster());
    }

    [Fact]
    public void Lance_changes_spear_with_the_first_throw_after_each_phases_time()
    {
        Start(
            Lance,
            ("Damage", 98),
            ("Phase 2 - Attack Speed %", 0.5f),
            ("Phase 2 - Damage %", 3),
            ("Phase 2 - HP % Bonus Damage", 0.125f)
        );
        Attribute(Lance, "Damage").MergeTiers = new() { [1] = 2 };
        var (lance, front, strong) = (
            (LanceUnit)Place(Lance),
            SpawnDummy(walked: 20, health: 9000),
            SpawnDummy(health: 16_400)
        );
        Assert.Equal(200, lance.Damage.IntValue);

        EndPhaseAfter(141, strong);
        Assert.Equal(
            (LancePhase.Two, 600, 15_000),
            (lance.CurrentPhase, lance.Damage.IntValue, lance.SecondsPerAction.IntValue)
        );
        Assert.Same(strong, lance.BasicAttack!.GetTargetMonster());

        // The last two spears of the first phase land in the second.
        EndPhaseAfter(61, front);
        // Both spears were thrown at 200 but land with the second phase's eighth of current health
        // added. 16400 less 200 is 16200, an eighth of which is 2025; then 14175 less 200 is
        // 13975, giving 1746.
        Assert.Equal([200, 2025, 200, 1746], Damages);
        Assert.Equal((LancePhase.Three, 200, FInt.OneF), (lance.CurrentPhase, lance.Damage.IntValue, lance.CritChance));
        Assert.Same(front, lance.BasicAttack.GetTargetMonster());

        EndPhaseAfter(31, front);
        Assert.Equal((LancePhase.One, FInt.Zero), (lance.CurrentPhase, lance.CritChance));

        // Throws once on the last tick before the time is up, which must not change the phase, and
        // once a tick later, which does. A phase ends on a throw, not on the clock alone.
        void EndPhaseAfter(int ticks, Monster target)
        {
            var phase = lance.CurrentPhase;
            Tick(ticks - 1);
            lance.BasicAttack!.SendProjectile(target, isCrit: false, FInt.Zero);
            Assert.Equal(phase, lance.CurrentPhase);
            Tick();
            lance.BasicAttack.SendProjectile(target, isCrit: false, FInt.Zero);
        }
    }
}
