/*
 * Checks heroes whose damage or speed grows with kills, repeated shots, monsters on the path or
 * the square they stand on. Bonuses are read as raw values of the hero's only attribute modifier,
 * where 4096 stands for 100 percent. The order of shots and spawns matters throughout, because
 * each expected number depends on what came before it.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class GrowingHeroTests : ArenaTests
{
    [Fact]
    public void Grim_grows_by_less_with_every_kill_and_keeps_it_through_an_upgrade()
    {
        Start(Grim, ("Damage Increase", 0.1f));
        var grim = (GrimUnit)Place(Grim, square: 1);
        // The steps shrink with each kill: 410, 397, 385, 373, 361. The first is the attribute's
        // 0.1 in 4096ths.
        foreach (var bonus in (long[])[410, 807, 1192, 1565, 1926])
        {
            Shoot(grim, Spawn(health: 1));
            Assert.Equal(bonus, BonusOf(grim));
        }
        // This monster survives the shot, so the bonus must stay at 1926.
        Shoot(grim, Spawn());

        // The call returns an action that does the upgrade, hence the second pair of brackets. The
        // upgrade puts a new unit on the board, which must take over the kills.
        Zone.UnitManager.TryTierUpgrade(1, UnitDestroyType.TierUpgradeAbility, UnitSpawnType.TierUpgradeAbility)!();
        var upgraded = (GrimUnit)Zone.UnitManager.ActiveUnits[0];
        Assert.Equal((2, Raw(100 * (4096 + 1926))), (upgraded.MergeTier, upgraded.Damage));
        upgraded.SetMonstersKilled(500);
        // Even 500 kills give less than three times the base damage on top, as the steps keep
        // shrinking.
        Assert.Equal(11954, BonusOf(upgraded));
    }

    [Fact]
    public void Elwyn_earns_its_speed_against_each_monster_apart()
    {
        Start(Elwyn, ("Attack Speed Increase", 0.05f));
        var (elwyn, first, second) = (Place(Elwyn), Spawn(), Spawn());
        long ShootAt(Monster monster)
        {
            Shoot(elwyn, monster);
            return BonusOf(elwyn);
        }

        // A shot earns the bonus of the earlier shots at the same monster, so the first at each
        // gives 0. Going back to the first monster resumes at 600 instead of starting over.
        Assert.Equal(
            [0, 205, 405, 0, 600, 205, 791],
            new[] { first, first, first, second, first, second, first }.Select(ShootAt)
        );
        elwyn.RecalculateStats();
        // 405 belongs to a monster with two shots behind it, as the second has; the first has
        // five.
        Assert.Equal(405, BonusOf(elwyn));

        Monsters.DestroyMonster(first, roundEnding: true);
        // A monster spawned after the first is gone starts from 0, even if it reuses the same
        // object.
        Assert.Equal(0, ShootAt(Spawn()));
    }

    [Fact]
    public void Every_fourth_shot_of_any_Lycan_is_the_heavy_one()
    {
        Start(Lycan, ("Consume Damage", 3));
        var (lycans, monster) = (new[] { Place(Lycan), Place(Lycan) }, Spawn(health: 5000));
        for (var shot = 0; shot < 8; shot++)
            Shoot(lycans[shot % 2], monster);
        // The two take turns, so a count kept by each Lycan alone would put the heavy shots
        // seventh and eighth instead of fourth and eighth.
        Assert.Equal([100, 100, 100, 300, 100, 100, 100, 300], Damages);
    }

    [Fact]
    public void Rue_follows_the_weight_of_the_monsters_on_its_path()
    {
        Start(Rue, ("Damage Increase", 0.25f));
        var boss = Spawn(MonsterType.Boss);
        var rue = Place(Rue);
        Spawn(MonsterType.MiniBoss);
        Spawn();
        Spawn(MonsterType.Fast);
        Match.OpponentZone.MonsterManager.SpawnMiniBoss();
        // 375 over the base of 100 is fifteen quarters of weight, ten of them from the boss, as
        // its removal below shows. The boss counts though it came before Rue; the opponent's
        // monster does not.
        Assert.Equal(475, rue.Damage.IntValue);
        Monsters.DestroyMonster(boss, roundEnding: true);
        Assert.Equal(225, rue.Damage.IntValue);
    }

    [Theory]
    [InlineData(2, UnitTargetLogic.First, 150, 4096)]
    [InlineData(3, UnitTargetLogic.Random, 100, 2048)]
    public void Fletch_takes_its_boost_from_its_squares_colour(
        int square,
        UnitTargetLogic rule,
        int damage,
        long interval
    )
    {
        Start(Fletch, ("Attack Speed", 1), ("Damage Boost", 0.5f), ("Attack Speed Increase", 1));
        var fletch = Place(Fletch, square);
        // Neighbouring squares differ in colour: one gives half more damage, the other doubles the
        // speed and so halves the one-second interval, 4096 raw, to 2048.
        Assert.Equal(
            (rule, damage, interval),
            (fletch.TargetLogic, fletch.Damage.IntValue, fletch.SecondsPerAction.RawValue)
        );
    }

    /// <summary>
    /// Exactly one modifier must be present, so a bonus of zero still has to be there as a
    /// modifier.
    /// </summary>
    private static long BonusOf(Unit hero) => Assert.Single(hero.AttributeModifiers).Value.RawValue;
}
