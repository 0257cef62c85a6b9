/*
 * Checks heroes that work through the units on adjacent squares: the boosts of Crown and Altar,
 * the splash of Halo and the bonus of PotOfEnergy. A tower goes next to an Ash or a Rue, and the
 * test reads that neighbour's stats, the monsters' health or the energy gained. Removing the
 * tower, or using a hero two squares away, shows where the effect ends.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class TowerHeroTests : ArenaTests
{
    [Fact]
    public void A_Crown_and_an_Altar_multiply_their_neighbours_damage_and_speed_until_they_leave()
    {
        Start([Ash, Crown, Altar]);
        Give(Ash, ("Attack Speed", 4));
        Give(Crown, ("Damage Increase", 0.5f), ("Attack Speed Increase", 1));
        Give(Altar, ("Damage Increase", 1), ("Attack Speed Increase", 1));
        var (hero, crown, altar) = (Place(Ash, square: 2), Place(Crown, square: 1), (AltarUnit)Place(Altar, square: 3));
        // The Altar adds nothing before its first sacrifice, so this is the Crown alone: 100 * 1.5
        // = 150 damage and 4 / 2 = 2 seconds.
        Assert.Equal(((FInt)150, (FInt)2), (hero.Damage, hero.SecondsPerAction));
        altar.Sacrifice(mergeTier: 1, extraCount: 0);
        // The auras multiply rather than add up: 100 * 1.5 * 2 = 300, where a sum would give 250.
        Assert.Equal(((FInt)300, (FInt)1), (hero.Damage, hero.SecondsPerAction));
        crown.DestroyUnit(UnitDestroyType.Merge);
        Assert.Equal(((FInt)200, (FInt)2), (hero.Damage, hero.SecondsPerAction));
    }

    [Fact]
    public void An_Altars_aura_shrinks_term_by_term_and_its_count_is_shown_and_moves_with_it()
    {
        Start(Altar, ("Damage Increase", 0.1f), ("Deteriorate Percent", 0.1f));
        var altar = (AltarUnit)Place(Altar, square: 1);
        Assert.False(altar.IsImmuneToDestroy || Game.IsShown("AltarSacrificeCount"));
        // Each step is a tenth smaller than the one before, cut to raw units: 410 + 368 + 331 +
        // 297 = 1406.
        foreach (var raw in (int[])[410, 778, 1109, 1406])
        {
            altar.Sacrifice(mergeTier: 1, extraCount: 0);
            Assert.Equal(Raw(raw), altar.TotalDamageIncreasePercent);
        }

        Actor.TryRearrangeUnit(1, 9);
        // The altar is looked up again after the move, since the unit on the new square has to
        // carry the sum and the immunity.
        altar = (AltarUnit)Zone.UnitManager.ActiveUnits.Single();
        Assert.Equal((Raw(1406), true), (altar.TotalDamageIncreasePercent, altar.IsImmuneToDestroy));
        altar.Sacrifice(mergeTier: 2, extraCount: 5);
        // A sacrifice counts its merge tier plus the extra: four of tier 1, then 2 + 5, make 11.
        Assert.Equal("11", Game.TextOf("AltarSacrificeCount/Number"));
        altar.SacrificeCount = 1234;
        // The label has room for three digits and drops the rest.
        Assert.Equal("123", Game.TextOf("AltarSacrificeCount/Number"));
    }

    // Rue's modifier has source id 0, like everything of a hero that is only staged.
    [Fact]
    public void A_staged_Altar_leaves_its_neighbours_modifiers_alone()
    {
        Start([Altar, Rue]);
        Give(Rue, ("Damage Increase", 1));
        Spawn();
        var rue = Place(Rue, square: 1);

        var staged = Zone.UnitManager.StageSpawnUnitById(
            UnitSpawnType.Purchase,
            Altar,
            Zone.UnitGrid.TakeUnitSquareAtIndex(2),
            tier: 1
        );
        ((AltarUnit)staged!).SacrificeCount = 3;

        // Rue's own boost doubles 100 to 200, and the count set on the staged Altar must neither
        // remove nor add to it.
        Assert.Equal(200, rue.Damage.IntValue);
    }

    [Fact]
    public void A_Halo_splashes_a_share_of_its_neighbours_shots_over_the_other_monsters_nearby()
    {
        Start([Ash, Halo]);
        Give(Halo, ("Radius", 0.5f), ("Damage Percent", 0.25f));
        var (halo, neighbour, stranger) = (Place(Halo, square: 1), Place(Ash, square: 2), Place(Ash, square: 3));
        Monster[] monsters = [SpawnDummy(), SpawnDummy(walked: 15), SpawnDummy(walked: 30)];
        Shoot(neighbour, monsters[0]);
        Assert.Equal([900, 975, 1000], Healths(monsters));

        Shoot(stranger, monsters[0]);
        halo.DestroyUnit(UnitDestroyType.Merge);
        Shoot(neighbour, monsters[0]);
        // The first monster lost three shots of 100, but the second stays at 975: neither the hero
        // on square 3 nor the neighbour without its Halo splashes.
        Assert.Equal([700, 975, 1000], Healths(monsters));
    }

    /// <summary>
    /// A chance of 1.01 is sure to pay and 0 sure not to. Square 3 is out of reach of the pot on
    /// square 1. A death at the gate still pays the plain 10.
    /// </summary>
    [Theory]
    [InlineData(2, 1.01f, false, 7)]
    [InlineData(2, 0, false, 0)]
    [InlineData(3, 1.01f, false, 0)]
    [InlineData(2, 1.01f, true, 0)]
    public void A_PotOfEnergy_may_pay_for_a_neighbours_kill_but_not_for_a_death_at_the_gate(
        int square,
        float chance,
        bool atGate,
        int bonus
    )
    {
        const int plainReward = 10;
        Start([Ash, PotOfEnergy]);
        Give(PotOfEnergy, ("Bonus Energy Chance", chance), ("Bonus Energy", 7));
        Place(PotOfEnergy, square: 1);
        var (before, monster) = (Energy, SpawnDummy(health: atGate ? 1000 : 100));
        Shoot(Place(Ash, square), monster);
        if (atGate)
            monster.HitGate();
        Assert.Equal(plainReward + bonus, Energy - before);
    }
}
