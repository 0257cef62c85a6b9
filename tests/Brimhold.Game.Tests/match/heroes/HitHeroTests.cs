/*
 * Checks what single heroes do to the monsters they hit: a test starts a match with the hero's
 * numbers, places it, spawns monsters, shoots, and compares the damages or the health left.
 * Starting, placing and recording come from ArenaTests. Unless a test changes it, a shot does 100
 * damage and a monster has 1000 health; raw values count in steps of 1/4096.
 */
using static Brimhold.Cards.CardId;
using static Brimhold.MonsterType;

namespace Brimhold.Tests;

public sealed class HitHeroTests : ArenaTests
{
    [Fact]
    public void Crusader_attacks_faster_by_its_own_number()
    {
        Start(Crusader, ("Attack Speed", 1), ("Attack Speed Increase", 0.25f));
        // The interval is 1 / 1.25 = 0.8 seconds, and 0.8 * 4096 = 3276.8 is cut to 3276.
        Assert.Equal(3276, Place(Crusader).SecondsPerAction.RawValue);
    }

    [Fact]
    public void RedKing_deals_its_damage_once_for_every_tier()
    {
        Start(RedKing);
        Shoot(Place(RedKing), Spawn());
        Shoot(Place(RedKing, tier: 4), Spawn());
        Assert.Equal([100, 400], Damages);
    }

    [Fact]
    public void Apollo_multiplies_only_against_bosses()
    {
        Start(Apollo, ("Boss Damage", 2.5f));
        var apollo = Place(Apollo);
        foreach (var type in (MonsterType[])[Fast, MiniBoss, Boss])
            Shoot(apollo, Spawn(type));
        Assert.Equal([100, 250, 250], Damages);
    }

    /// <summary>
    /// The share is a quarter of 1000 health, 250, untouched by the crit multiplier. At tier 6 a
    /// boss takes the flat Boss Damage of 7 instead; at tier 7 it gives up the share too.
    /// </summary>
    [Theory]
    [InlineData(1, Normal, 250)]
    [InlineData(6, Boss, 7)]
    [InlineData(7, Boss, 250)]
    public void Arcadius_takes_a_share_whatever_its_crits_and_boosts(int tier, MonsterType type, int damage)
    {
        Start(Arcadius, ("Damage Percent", 0.25f), ("Boss Damage", 7));
        Zone.CritMultiplier = (FInt)2;
        var arcadius = Place(Arcadius, tier: tier);
        var interval = arcadius.SecondsPerAction;
        arcadius.ApplyAttributeModifier(new(99, Crown, UnitAttributeModifierType.AttackSpeed, FInt.OneF));
        Shoot(arcadius, Spawn(type), isCrit: true);
        Assert.Equal([damage], Damages);
        Assert.Equal(interval, arcadius.SecondsPerAction);
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    public void Arcadius_aims_at_bosses_by_choice_only_at_the_top_tier(int tier, int targets)
    {
        Start(Arcadius);
        var (attack, boss) = (Place(Arcadius, tier: tier).BasicAttack!, Spawn(MiniBoss));
        Assert.Same(boss, attack.GetTargetMonster());
        Spawn();
        Spawn(Fast);
        // Targets vary from call to call; sixty calls leave next to no chance of missing an
        // allowed one.
        Assert.Equal(targets, Enumerable.Range(0, 60).Select(_ => attack.GetTargetMonster()).Distinct().Count());
    }

    [Fact]
    public void Hydras_crit_chance_comes_on_top_of_its_tiers()
    {
        Start(Hydra, ("Crit Chance Increase", 0.25f));
        var hydra = Place(Hydra, tier: 7);
        hydra.RecalculateStats();
        Shoot(hydra, Spawn());
        Assert.Equal(1024 + 246, hydra.CritChance.RawValue);
    }

    /// <summary>
    /// A chance of 2 beats any roll and 0 beats none, so no case depends on luck.
    /// </summary>
    [Theory]
    [InlineData(2, Fast, 1000)]
    [InlineData(2, MiniBoss, 100)]
    [InlineData(0, Normal, 100)]
    public void Bones_may_kill_a_small_monster_outright(float chance, MonsterType type, int damage)
    {
        Start(Bones, ("Instakill Chance", chance));
        Shoot(Place(Bones), Spawn(type));
        Assert.Equal([damage], Damages);
    }

    /// <summary>
    /// The shot's 100 comes off before the check. A normal monster falls at 250, so 350 dies and
    /// 351 lives; for bosses the threshold is halved to 125, so 225 dies and 226 lives.
    /// </summary>
    [Theory]
    [InlineData(Normal, 350, true)]
    [InlineData(Normal, 351, false)]
    [InlineData(MiniBoss, 225, true)]
    [InlineData(Boss, 226, false)]
    public void Slipknot_executes_at_or_below_the_threshold(MonsterType type, int health, bool executed)
    {
        Start(Slipknot, ("Execute Health", 0.25f), ("Boss Reduction", 2));
        var monster = Spawn(type);
        Hit(monster, 1000 - health);
        Shoot(Place(Slipknot), monster);
        Assert.Equal(executed, monster.IsDead);
    }

    [Fact]
    public void Blaze_burns_the_hit_monster_and_its_neighbours_with_its_boosts()
    {
        Start(Blaze, ("Fire Damage", 20), ("Radius", 1));
        var (blaze, far) = (Place(Blaze), Spawn());
        blaze.ApplyAttributeModifier(new(99, Crown, UnitAttributeModifierType.Damage, FInt.Create(0.5)));
        Tick(50);
        var (target, near) = (Spawn(), Spawn());
        Shoot(blaze, target);
        // The boost of half raises hit and fire alike: 1000 - 150 - 30 = 820 for the target, 1000
        // - 30 = 970 beside it. The first monster had walked out of the radius for 50 ticks.
        Assert.Equal([1000, 820, 970], Healths(far, target, near));
    }
}
