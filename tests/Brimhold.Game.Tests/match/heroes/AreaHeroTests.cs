/*
 * Plays out heroes that hurt or hold monsters by place: splash round a target, piles and
 * tombstones on the path, a ghost running along it and tentacles on a fixed spot. Each test starts
 * an arena with its own card attributes, puts monsters at chosen walked distances and advances the
 * game by ticks, 20 to the second. Results are read as lost health, elapsed ticks or objects still
 * shown. Monsters and piles are reused objects, and two tests check that a new life takes nothing
 * from the old one.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class AreaHeroTests : ArenaTests
{
    // These squares lie 4.3, 7.1, 10.1, 13.1, 16.2 and 18.2 from the spawn hole.
    [Theory]
    [InlineData(11, 1500, 0)]
    [InlineData(12, 1330, 0)]
    [InlineData(13, 1165, 582)]
    [InlineData(14, 1000, 500)]
    [InlineData(15, 750, 375)]
    [InlineData(5, 500, 250)]
    public void Valkyries_strike_weakens_and_widens_with_the_distance(int square, int strike, int splash)
    {
        Start(Valkyrie, ("Damage", 1000), ("Base Radius", 0.5f), ("Damage Percent", 0.5f));
        var (target, beside) = (SpawnDummy(health: 2000), SpawnDummy(walked: 19));
        Shoot(Place(Valkyrie, square), target);
        // Splash is half the strike, cut to a whole number: 1165 gives 582. From the two nearest
        // squares the radius is still too narrow to reach the second monster.
        Assert.Equal((strike, splash), ((2000 - target.Health).IntValue, (1000 - beside.Health).IntValue));
        Tick(10);
        Assert.False(Game.IsShown("ValkyrieImpact"));
    }

    [Fact]
    public void Sludge_throws_on_schedule_without_monsters_and_its_piles_hurt_by_the_tier_factor()
    {
        Start(Sludge, ("Sludge Interval", 4), ("Sludge Duration", 60), ("Sludge DPS", 10));
        Attribute(Sludge, "Sludge DPS").MergeTiers = new() { [2] = 3 };
        var hero = Place(Sludge, tier: 2);
        TickUntil(() => Game.IsShown("SludgePile"));
        Tick(100);
        // Three piles within 100 ticks fit an interval of 40: the attribute's 4 seconds, 80 ticks,
        // divided by tier 2.
        Assert.Equal(3, Game.FindAll<SludgePile>().Count());

        hero.DestroyUnit(UnitDestroyType.Merge);
        Spawn();
        TickUntil(() => Hits.Count > 0);
        // 10 a second times the tier factor 3 is 30, dealt as 15 each half second. The hit still
        // names the hero as its source although it has left the board.
        Assert.Equal((15, hero), (Damages.First(), Hits[0].SourceUnit));
    }

    [Theory]
    [InlineData(1000, new[] { 11 })]
    [InlineData(2750, new[] { 11, 21, 31, 41, 51 })]
    [InlineData(2450, new[] { 11, 21, 31, 41 })]
    public void A_pile_poisons_what_crosses_its_centre_and_renews_while_over_half_a_second_is_left(int ms, int[] ticks)
    {
        Start(Ash);
        var (wading, beside, start) = (SpawnDummy(walked: 20), SpawnDummy(walked: 26), Frame);
        List<int> hurtAt = [];
        Monsters.MonsterTookDamage += _ => hurtAt.Add(Frame - start);
        SludgePile.Lay(Place(Ash), wading.FixedPosition, (FInt)ms, damagePerSecond: (FInt)100);
        Tick(80);
        // Poison bites every 10 ticks and is renewed only if more than 10 ticks of the pile
        // remain. 2450 ms are 49 ticks: after the bite at 31 there are 18 left, so one more
        // follows at 41, where 8 are left and it ends.
        Assert.Equal(ticks, hurtAt);
        Assert.Equal((1000, false), (beside.Health.IntValue, Game.IsShown("SludgePile")));
    }

    [Fact]
    public void A_faded_pile_is_laid_again_whole_over_the_piles_since_and_poisons_afresh()
    {
        Start(Ash);
        var (hero, wading) = (Place(Ash), SpawnDummy(walked: 20));
        var faded = SludgePile.Lay(hero, wading.FixedPosition, (FInt)1000, damagePerSecond: (FInt)100);
        var since = SludgePile.Lay(hero, SpawnDummy(walked: 60).FixedPosition, (FInt)9000, damagePerSecond: (FInt)100);
        Tick(40);
        Assert.Single(Game.FindAll<SludgePile>());

        var again = SludgePile.Lay(hero, wading.FixedPosition, (FInt)1000, damagePerSecond: (FInt)100);
        Tick(20);

        // The first pile's 20 ticks ran out during the 40, so its object is free to be laid again.
        // The 100 health lost is one bite of 50 from each of its two lives.
        Assert.Same(faded, again);
        Assert.True(again.Node.SiblingIndex > since.Node.SiblingIndex);
        Assert.Equal((1f, 900), (again.Node.Alpha, wading.Health.IntValue));
    }

    [Fact]
    public void Piles_and_tombstones_take_a_new_monster_in_a_pooled_object_for_a_new_one()
    {
        Start(Ash);
        var first = SpawnDummy();
        SludgePile.Lay(Place(Ash), first.FixedPosition, (FInt)9000, damagePerSecond: (FInt)100);
        new Tombstone().Initialize(Zone, first.FixedPosition, duration: (FInt)9);
        Tick();
        Hit(first, 1000);

        var second = Spawn();
        Tick(11);
        // The killed monster's object returns as the second one on the same spot. Pile and
        // tombstone must treat it as a newcomer, or it would be neither hurt nor stopped.
        Assert.Equal((first, 950, true), (second, second.Health.IntValue, second.IsStoppedInPlace.Value));

        // A third life, far away, is dazed when the tombstone crumbles.
        Hit(second, 1000);
        var third = SpawnDummy(walked: 100);
        third.TriggerDaze((FInt)20);
        // 200 ticks outlast the tombstone's 180 but not the daze's 400, so a tombstone that
        // released the object it once held would wrongly free the third life.
        Tick(200);
        Assert.Equal((first, true), (third, third.IsStoppedInPlace.Value));
    }

    [Fact]
    public void A_ghost_hits_each_monster_once_from_the_gate_back_and_weakens_with_each()
    {
        Start(Shade, ("Ghost Interval", 60), ("Damage Reduction", 0.25f));
        Monster[] monsters = [SpawnDummy(), SpawnDummy(walked: 200), SpawnDummy(walked: 200), SpawnDummy(walked: 400)];
        var hero = Place(Shade);
        TickUntil(() => Game.IsShown("ShadeProjectile"));
        hero.DestroyUnit(UnitDestroyType.Merge);

        // 44 units at 8 a second, and the fade.
        Assert.InRange(TickUntil(() => !Game.IsShown("ShadeProjectile")), 111, 117);
        // The monster furthest along is hit first for 100, and each hit leaves three quarters for
        // the next: 75, 56.25, 42.1875. The two at the same distance each take their own hit.
        Assert.Equal([42.1875, 75, 56.25, 100], monsters.Select(monster => (1000 - monster.Health).ToDouble()));
    }

    [Fact]
    public void A_tombstone_holds_monsters_for_its_duration_less_the_sides_resistance()
    {
        Start(Tomb);
        var monster = Spawn(MonsterType.MiniBoss);
        // Dividing by one minus the resistance cancels what the tombstone takes off, leaving 3
        // seconds, the 60 ticks below. The two raw units make up for fixed-point rounding.
        var resisted = 3 / (1 - Monsters.GetDebuffResistance()) + Raw(2);
        new Tombstone().Initialize(Zone, monster.FixedPosition, resisted);
        Tick();
        var held = monster.FixedPosition;
        Assert.Equal(60, TickUntil(() => !monster.IsStoppedInPlace));
        Assert.Equal(held, monster.FixedPosition);
    }

    [Fact]
    public void Tomb_raises_stones_on_the_path_at_its_own_pace_whatever_its_tier_and_auras()
    {
        Start(Tomb, ("Tombstone Interval", 5), ("Tombstone Duration", 60));
        var hero = Place(Tomb, tier: 4);
        hero.ApplyAttributeModifier(new(100, Crown, UnitAttributeModifierType.AttackSpeed, FInt.OneF));
        TickUntil(() => Stones() == 1);
        // 5 seconds are 100 ticks; tier 4 or the doubled attack speed would shorten that if either
        // counted.
        Assert.InRange(TickUntil(() => Stones() == 2), 100, 101);
        var monster = Spawn();
        TickUntil(() => monster.IsStoppedInPlace);

        int Stones() => Game.FindAll<Tombstone>().Count();
    }

    [Fact]
    public void Tentacles_strike_the_remembered_spot_on_their_eleventh_tick_with_the_numbers_of_that_moment()
    {
        Start(Kraken, ("Tentacle Interval", 20), ("Tentacle Damage", 100), ("Radius", 0.5f));
        var (hero, chosen) = (Place(Kraken), SpawnDummy(walked: 50));
        TickUntil(() => Game.IsShown("KrakenTentacles"));
        Assert.True(Game.IsShown("KrakenEyeFlash"));
        // Killing the chosen monster leaves only its spot to strike. This hit is also the first
        // entry in Hits, which is why the wait below asks for more than one.
        Hit(chosen, 1000);
        Monster[] monsters = [SpawnDummy(walked: 35), SpawnDummy(walked: 65), SpawnDummy(walked: 80)];
        hero.ApplyAttributeModifier(new(100, Crown, UnitAttributeModifierType.Damage, FInt.OneF));

        Assert.Equal(10, TickUntil(() => Hits.Count > 1));
        Tick(15);
        // The modifier added after the tentacles appeared doubles 100 to 200. The monsters at 35
        // and 65 are 15 from the remembered 50 and are hit; the one at 80 is out of reach.
        Assert.Equal([800, 800, 1000], Healths(monsters));
        Assert.False(Game.IsShown("KrakenTentacles") || Game.IsShown("KrakenEyeFlash"));
    }
}
