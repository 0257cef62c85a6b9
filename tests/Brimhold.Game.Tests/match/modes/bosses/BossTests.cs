/*
 * Checks each boss's spell, or what its death leaves behind, on a match that BossFight sets up
 * with one boss and a row of Crusaders. Tests of random spells replay the draws with a second
 * generator of the same seed, in the same order, and compare the next value at the end to show
 * that nothing more was drawn. Timings are counted in ticks from the spawn of the boss, at 20
 * ticks a second.
 */
using static Brimhold.MonsterType;

namespace Brimhold.Tests;

public sealed class BossTests : BossFight
{
    /// <summary>
    /// By this tick the first spell of the Jester, Sleeper, Stripe and Lava has taken effect.
    /// </summary>
    private const int FirstSpell = 221;

    [Fact]
    public void The_Jester_draws_a_key_for_every_hero_and_a_card_for_half_of_them()
    {
        var heroes = Start(BossId.Jester, [1, 2, 3, 4, 5]);
        var dice = new Random(BossSeed);
        // One key is drawn per hero in the order of activation, and the two lowest are chosen:
        // half of five, rounded down.
        var chosen = heroes.ToDictionary(hero => hero, _ => dice.Next()).OrderBy(key => key.Value).Take(2).ToList();
        Match.Tick(FirstSpell);

        Assert.Equal(2, heroes.Count(hero => hero.IsDestroyed()));
        // The cards are drawn after the keys, one per chosen hero from the lowest key up, so this
        // loop has to keep that order. The heroes are found by square because the replaced units
        // are destroyed.
        foreach (var hero in chosen.Select(entry => Match.HeroAt(entry.Key.UnitSquareIndex)!))
            Assert.Equal(
                (Match.Board.UnitCardIds[dice.Next(5)], 2, UnitSpawnType.Replace),
                (hero.CardId, hero.MergeTier, hero.SpawnType)
            );
        Assert.Equal(dice.Next(), Match.Monsters.BossRng.Next());
    }

    /// <summary>
    /// Half of one hero rounds down to none, so Jester and Sleeper do nothing. The Stripe turns the
    /// Crusader into RedKing, the next card of the deck, and keeps its tier.
    /// </summary>
    [Theory]
    [InlineData(BossId.Jester, CardId.Crusader)]
    [InlineData(BossId.Sleeper, CardId.Crusader)]
    [InlineData(BossId.Stripe, CardId.RedKing)]
    public void Only_the_Stripe_touches_a_lone_hero_and_nobody_draws(BossId boss, CardId becomes)
    {
        Start(boss, [7]);
        Match.Tick(FirstSpell);
        Assert.Equal(
            (becomes, 2, false),
            (Match.HeroAt(7)!.CardId, Match.HeroAt(7)!.MergeTier, Match.HeroAt(7)!.IsSilenced)
        );
        Assert.Equal(new Random(BossSeed).Next(), Match.Monsters.BossRng.Next());
    }

    [Theory]
    [InlineData(BossId.Jester)]
    [InlineData(BossId.Stripe)]
    [InlineData(BossId.Lava)]
    public void An_altar_that_has_been_fed_is_left_alone(BossId boss)
    {
        Start(boss, []);
        // Two altars are needed: with a single one the Jester would pick nobody anyway, and the
        // test would prove nothing about the sacrifice.
        AltarUnit[] altars = [(AltarUnit)Match.Place(CardId.Altar, 2), (AltarUnit)Match.Place(CardId.Altar, 3)];
        altars[0].SacrificeCount = altars[1].SacrificeCount = 1;
        Match.Tick(FirstSpell);
        Assert.Equal(altars, Match.Board.ActiveUnits);
    }

    [Fact]
    public void Half_of_the_heroes_sleep_for_eight_seconds()
    {
        var heroes = Start(BossId.Sleeper, [1, 2, 3, 4]);
        Match.Tick(FirstSpell);
        Assert.Equal(2, heroes.Count(hero => hero.IsSilenced && hero.Node.FindBelow<SleeperSleepBlob>() is not null));
        Assert.Equal(160, Match.TickUntil(() => !heroes.Any(hero => hero.IsSilenced)));
    }

    [Fact]
    public void The_Protector_resists_and_cracks_below_each_quarter()
    {
        Start(BossId.Protector, []);
        // 0.9 * 4096 = 3686.4, cut to 3686. BossFight keeps this resistance for the Protector and
        // clears it for the others.
        Assert.Equal(3686, Boss.DebuffResistance.RawValue);
        // Exactly 750,000 of 1,000,000 is not yet below the quarter. The last step skips a
        // threshold, so one tick must bring two cracks at once.
        foreach (var (health, cracks) in new[] { (750_000, 0), (749_999, 1), (500_000, 1), (249_999, 3) })
        {
            Boss.Health = (FInt)health;
            Match.Tick();
            Assert.Equal(cracks, Boss.Figure.Picture.Node.Children.Count(crack => crack.Active));
        }
    }

    [Fact]
    public void The_Piper_calls_more_monsters_with_each_phase()
    {
        Start(BossId.Piper, []);
        // Boss and monsters are stopped so that none reaches the gate during the 900 ticks. The
        // handler is added after the boss has spawned, so the list holds just the called monsters.
        Boss.SetMoveSpeed(FInt.Zero);
        var (start, spawns) = (Match.Frame, new List<(int, MonsterType)>());
        Match.Monsters.MonsterSpawned += monster =>
        {
            spawns.Add((Match.Frame - start, monster.Type));
            monster.SetMoveSpeed(FInt.Zero);
        };
        Match.Tick(900);

        // Calls come 327 ticks apart, at 123, 450 and 777, and bring four, five and six monsters,
        // some of them a second or two late. The open slice at the end also rules out further
        // spawns up to tick 900.
        Assert.Equal([(123, Fast), (123, Normal), (144, Normal), (164, Normal)], spawns[..4]);
        Assert.Equal([(450, Fast), (450, MiniBoss), (450, Normal), (471, Normal), (491, Normal)], spawns[4..9]);
        Assert.Equal(
            [(777, Fast), (777, MiniBoss), (777, Normal), (818, Normal), (839, Normal), (839, Fast)],
            spawns[9..]
        );
    }

    [Theory]
    [InlineData(GameMode.PVP, 123)]
    [InlineData(GameMode.COOP, 162)]
    public void A_frozen_boss_loses_time_only_in_COOP(GameMode mode, int firstCall)
    {
        Start(BossId.Piper, [], mode);
        Boss.TriggerFreeze((FInt)2);
        // The boss itself counts as one. Of the 40 ticks of a two-second freeze, COOP loses 39:
        // 123 + 39 = 162.
        Assert.Equal(firstCall, Match.TickUntil(() => Match.Monsters.SpawnedMonsterCount > 1));
    }

    [Theory]
    [InlineData(GameMode.PVP)]
    [InlineData(GameMode.COOP)]
    public void The_Cascade_splits_three_times_and_never_behind_the_start_of_its_leg(GameMode mode)
    {
        Start(BossId.Cascade, [], mode);
        Match.TickUntil(() => Boss.FixedPosition.X > -7);
        Match.Kill(Boss);
        var (corner, parts) = (Match.Player.MonsterWaypoints[1], Match.Monsters.SpawnedMonsters);
        // The first part starts two behind the boss; the second would lie before the corner and is
        // held at it.
        Assert.Equal(Boss.FixedPosition.X.FloatValue - 2, parts[0].FixedPosition.X.FloatValue, 0.1);
        Assert.Equal(corner.X, parts[1].FixedPosition.X.FloatValue, 0.1);
        Assert.All(
            parts,
            part => Assert.Equal((corner.Y, mode == GameMode.COOP), (part.FixedPosition.Y.FloatValue, part.IsShared))
        );

        foreach (var (type, count) in new[] { (MiniBoss, 2), (Normal, 4), (Fast, 8) })
        {
            Assert.Equal(Enumerable.Repeat(type, count), parts.Select(part => part.Type));
            // The list is live: killing removes parts and adds their successors, so the loop walks
            // a copy and the next round reads the new generation from the same variable.
            parts.ToList().ForEach(Match.Kill);
        }

        Assert.Empty(Match.Monsters.TargettableMonsters);
    }

    [Theory]
    [InlineData(ZoneSide.Player)]
    [InlineData(ZoneSide.Opponent)]
    public void The_Cascade_leaves_its_parts_behind_it_on_either_side_of_the_mirrored_lane(ZoneSide side)
    {
        Start(BossId.Cascade, [], GameMode.COOP);
        var zone = Match.Manager.Zones.Single(zone => zone.Side == side);
        var boss = side == ZoneSide.Player ? Boss : zone.MonsterManager.SpawnBoss(BossId.Cascade, (FInt)1_000_000);
        var start = zone.MonsterWaypoints[0].Y;
        // The lanes mirror each other in Y, so the distance from the start is taken without its
        // sign to serve both sides.
        float Walked(Monster monster) => Math.Abs(monster.FixedPosition.Y.FloatValue - start);
        Match.TickUntil(() => Walked(boss) > 3);
        var walked = Walked(boss);
        Match.Kill(boss);

        var parts = zone.MonsterManager.SpawnedMonsters;
        Assert.Equal([walked - 2, 0], parts.Select(part => Walked(part)), (a, b) => Math.Abs(a - b) < 0.1);
        Assert.All(parts, part => Assert.Equal(MonsterPath.Left, part.CurrentPath));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_Cascade_splits_when_killed_on_the_doorstep_but_not_at_the_gate(bool isKilled, int parts)
    {
        Start(BossId.Cascade, []);
        // This is the last tick before the gate: left alone, the boss is gone one tick later and
        // leaves no parts.
        Match.TickUntil(() => Boss.MoveMonster.TargetWaypointIndex == 4);
        if (isKilled)
            Match.Kill(Boss);
        Match.Tick();
        Assert.Equal(parts, Match.Monsters.SpawnedMonsterCount);
    }

    [Fact]
    public void A_Cascade_that_was_driven_back_round_a_corner_leaves_its_parts_on_the_path()
    {
        Start(BossId.Cascade, []);
        Match.TickUntil(() => Boss.CurrentPath == MonsterPath.Top);
        Match.Tick(5);
        Boss.TriggerReverse((FInt)3);
        Match.TickUntil(() => Boss.CurrentPath == MonsterPath.Left);
        Match.Tick(5);
        var x = Boss.FixedPosition.X;
        Match.Kill(Boss);
        Match.Tick(10);
        // On the left leg X does not change, so parts that still have the boss's X after ten ticks
        // are walking that leg and not the top one.
        Assert.Equal([x, x], Match.Monsters.SpawnedMonsters.Select(part => part.FixedPosition.X));
    }
}
