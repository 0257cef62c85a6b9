/*
 * Checks heroes that pay energy, and Tempest, which shields monsters on leaving the board.
 * Payments are measured as the difference in Energy around an action, with the kill reward counted
 * separately. Several tests tell a staged change, which shows but is not yet paid, from a
 * committed one. Others check that marks and thefts end with the match or monster they belong to.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class EnergyHeroTests : ArenaTests
{
    private const int KillReward = 10;

    private MonsterManager OtherSide => Match.GetOtherZone(Zone).MonsterManager;

    [Fact]
    public void A_Charmer_pays_its_bonus_times_its_tier_factor_only_when_it_really_leaves()
    {
        Start(Charmer, ("Bonus Energy", 40));
        Attribute(Charmer, "Bonus Energy").MergeTiers = new() { [1] = 1, [2] = 3 };
        List<(UnitDestroyType, int)> paid = [];
        // Trying every reason for leaving makes the expected list complete: a new reason that pays
        // would appear in it, in the enum's value order. Each payment is 40 times the tier factor
        // 3.
        foreach (var type in Enum.GetValues<UnitDestroyType>())
        {
            var before = Energy;
            Place(Charmer, tier: 2).DestroyUnit(type);
            if (Energy != before)
                paid.Add((type, Energy - before));
        }

        Assert.Equal(
            "(Merge, 120) (Replace, 120) (OnDestroy, 120) (LavaAbility, 120) (AltarSacrifice, 120)",
            string.Join(' ', paid)
        );
        Assert.Equal(FInt.Zero, Zone.EnergyManager.StagedEnergyChanges);
    }

    [Fact]
    public void A_Lumen_pays_by_the_price_at_the_commit_and_leaves_nothing_staged()
    {
        Start(Lumen, ("Bonus Energy", 0.5f));
        Attribute(Lumen, "Bonus Energy").MergeTiers = new() { [1] = 1 };
        var (lumen, energy) = (Place(Lumen), Zone.EnergyManager);
        Zone.UnitManager.SetUnitPurchaseCostIncrement((FInt)5);
        lumen.StageDestroyUnit(UnitDestroyType.Merge);
        // Half the price of 5 is 2.5. While the merge is only staged, it appears in the displayed
        // energy and, cut to 2, in the popup, but the real energy stays at 100.
        Assert.Equal(
            (100, FInt.Create(102.5), "2"),
            (Energy, energy.DisplayEnergy, Game.TextOf("BonusEnergyPopup/Number"))
        );

        Zone.UnitManager.SetUnitPurchaseCostIncrement((FInt)20);
        lumen.DestroyUnit(UnitDestroyType.Merge);
        // The price is now 20, so 10 is paid instead of the staged 2.5, and both figures agree
        // again.
        Assert.Equal((110, (FInt)110), (Energy, energy.DisplayEnergy));
    }

    [Fact]
    public void The_first_RedBeard_collects_every_mark_at_its_own_rate_and_a_killing_hit_adds_none()
    {
        Start(RedBeard, ("Energy per Stack", 2));
        Attribute(RedBeard, "Energy per Stack").MergeTiers = new() { [1] = 0, [2] = 100 };
        var (first, second, monster, before) = (
            Place(RedBeard),
            Place(RedBeard, tier: 2),
            SpawnDummy(health: 700),
            Energy
        );
        for (var shot = 0; shot < 7; shot++)
            Shoot(shot % 2 == 0 ? second : first, monster);
        // The seventh shot kills and leaves no mark, so six marks are paid. All are paid at the
        // first RedBeard's 2, although the second fired more of the shots and has a far higher
        // rate.
        Assert.Equal(KillReward + 6 * 2, Energy - before);
    }

    [Fact]
    public void RedBeards_marks_do_not_carry_over_into_a_replay_of_the_same_match()
    {
        Start(RedBeard);
        Shoot(Place(RedBeard), SpawnDummy());
        Dispose();

        Start(RedBeard, ("Energy per Stack", 50));
        Place(RedBeard);
        var before = Energy;
        Hit(SpawnDummy(), 1000);
        // One mark surviving from the first match would add 50 to this reward.
        Assert.Equal(KillReward, Energy - before);
    }

    [Fact]
    public void A_Tempest_shields_a_monster_of_the_other_side_or_else_the_next_to_come()
    {
        Start(Tempest, ("Shield Duration", 1));
        Place(Tempest).DestroyUnit(UnitDestroyType.Merge);
        Monster[] monsters = [Spawn(), OtherSide.SpawnNormalMonster(), OtherSide.SpawnNormalMonster()];
        Assert.Equal([false, true, false], monsters.Select(IsShielded));
        Hit(monsters[1], 1);
        // One second of shield is 20 ticks, and it is gone on the next.
        Assert.Equal(21, TickUntil(() => !IsShielded(monsters[1])));

        Place(Tempest).DestroyUnit(UnitDestroyType.LavaAbility);
        Assert.DoesNotContain(monsters, IsShielded);
        Place(Tempest).DestroyUnit(UnitDestroyType.AltarSacrifice);
        Assert.Single(OtherSide.SpawnedMonsters, IsShielded);

        static bool IsShielded(Monster monster) => monster.HasActiveMonsterDebuff(MonsterDebuff.Shield);
    }

    [Fact]
    public void A_Tempest_that_leaves_before_it_is_activated_gives_its_first_tiers_shield()
    {
        Start(Tempest, ("Shield Duration", 1));
        var monster = OtherSide.SpawnNormalMonster();
        var square = Zone.UnitGrid.TakeUnitSquareAtIndex(1);
        // A staged spawn returns a unit that is not yet active, and it is destroyed at once. Its
        // shield must still last the second set for tier 1.
        Zone.UnitManager.StageSpawnUnitById(UnitSpawnType.Purchase, Tempest, square, tier: 1)!
            .DestroyUnit(UnitDestroyType.OnDestroy);
        Hit(monster, 1);
        Assert.Equal(21, TickUntil(() => !monster.HasActiveMonsterDebuff(MonsterDebuff.Shield)));
    }

    [Theory]
    [InlineData(2, new[] { 21, 61, 101 })]
    [InlineData(0, new int[0])]
    [InlineData(-1, new int[0])]
    public void One_pickpocket_a_monster_pays_from_the_first_second_on_until_the_monster_is_gone(
        float interval,
        int[] ticks
    )
    {
        Start(Sneak, ("Energy Stolen", 2.5f), ("Pickpocket Interval", interval));
        var (sneak, monster, other, start) = (Place(Sneak), SpawnDummy(walked: 9), SpawnDummy(), Frame);
        List<int> grants = [];
        Zone.EnergyManager.EnergyIncreased += amount =>
        {
            // Only payments of exactly 2.5 are recorded, which keeps out the kill reward of 10.
            if (amount == FInt.Create(2.5))
                grants.Add(Frame - start);
        };
        Shoot(sneak, monster);
        Shoot(sneak, monster);
        // A monster already being robbed is no longer a target. The second shot at it must not
        // start a second theft either.
        Assert.Same(other, sneak.BasicAttack!.GetTargetMonster());

        sneak.DestroyUnit(UnitDestroyType.Merge);
        // Waiting for a fixed frame keeps the ticks independent of how long the two shots took.
        TickUntil(() => Frame == start + 110);
        Hit(monster, 1000);
        // The killed monster's object is in use again here. A theft tied to the object would pay
        // once more at tick 141, within the 100 ticks that follow.
        Assert.Same(monster, SpawnDummy());
        Tick(100);
        // The first payment comes after one second whatever the interval, the others 40 ticks
        // apart. An interval of zero or less pays nothing.
        Assert.Equal(ticks, grants);
    }
}
