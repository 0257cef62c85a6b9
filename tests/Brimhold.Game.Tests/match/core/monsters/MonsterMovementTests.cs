/*
 * Pins down how monsters move, how the manager orders them, and which one a tower's target rule
 * picks. Distances are compared exactly in raw fixed point units, 4096 to one, and a tick counts
 * as 204 of them. Slows, dazes, freezes and reversal are applied directly to a spawned monster,
 * and its position or speed is then read after a known number of ticks.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class MonsterMovementTests : ArenaTests
{
    public MonsterMovementTests() => Start(Ash);

    /// <summary>
    /// A step is the speed times one tick of 204 raw units, so the normal speed of 2 gives 408.
    /// Spawning already makes one step, and with nine ticks that comes to ten.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.Normal, 408)]
    [InlineData(MonsterType.Fast, 612)]
    [InlineData(MonsterType.MiniBoss, 306)]
    [InlineData(MonsterType.Boss, 367)]
    public void A_monster_steps_once_when_it_spawns_and_once_a_tick(MonsterType type, int stepRaw)
    {
        var monster = Spawn(type);
        Tick(9);
        Assert.Equal(Raw(10 * stepRaw), monster.FixedPosition.Distance(FPoint.Create(Zone.MonsterWaypoints[0])));
    }

    [Fact]
    public void The_side_keeps_its_monsters_front_first_and_those_level_with_each_other_by_id()
    {
        // The ids follow the order of spawning, so middle comes before level when both have walked
        // 30.
        var (middle, behind, level, ahead, last) = (
            SpawnDummy(walked: 30),
            SpawnDummy(walked: 10),
            SpawnDummy(walked: 30),
            SpawnDummy(walked: 200),
            SpawnDummy()
        );
        // The one ahead has already turned a corner. That makes the distance to the next waypoint
        // alone too little to sort by.
        Assert.NotEqual(middle.MoveMonster.TargetWaypointIndex, ahead.MoveMonster.TargetWaypointIndex);

        Tick();

        Assert.Equal([ahead, middle, level, behind, last], Monsters.SpawnedMonsters);
    }

    [Fact]
    public void Both_sides_walk_mirrored_paths_and_a_death_at_the_gate_is_nobodys_kill()
    {
        var (own, other) = (Spawn(), Match.OpponentZone.MonsterManager.SpawnNormalMonster());
        var (legs, killedAtGate) = (new HashSet<MonsterPath>(), false);
        // The kill event comes before the lives are taken, so a handler sees DiedAtGate set and
        // HasTakenLives still false.
        Monsters.MonsterKilled += monster => killedAtGate = monster is { DiedAtGate: true, HasTakenLives: false };
        // Ends when the target index has passed the last waypoint. The monster is then still alive
        // and dies at the gate on the next tick.
        while (own.MoveMonster.TargetWaypointIndex < Zone.MonsterWaypoints.Count)
        {
            legs.Add(own.CurrentPath);
            Tick();
            // The other side's path is the own one with Y negated, and the two must match exactly
            // on each tick.
            Assert.Equal(own.FixedPosition with { Y = own.FixedPosition.Y.Inverse }, other.FixedPosition);
        }

        Assert.False(own.IsDead);
        Tick();
        Assert.True(killedAtGate);
        Assert.Equal([MonsterPath.Left, MonsterPath.Top, MonsterPath.Right], legs);
        Assert.Equal(0, Zone.ZoneStats.TotalMonsterKills);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5, 1.5)]
    public void Slows_add_up_to_a_floor_that_rises_with_resistance(double resistance, double speed)
    {
        var monster = Spawn();
        monster.DebuffResistance = FInt.Create(resistance);
        monster.AddSlow(FInt.Create(0.25));
        // Without resistance a slow of 0.25 takes 2 down to 1.5; with a resistance of 0.5 only
        // half of it counts, giving 1.75.
        Assert.Equal(FInt.Create(2 - 0.5 * (1 - resistance)), monster.MoveSpeed);
        // The slows now add up to 0.75, but no more than 0.5 takes effect before resistance. That
        // leaves 2 x 0.5 = 1 without resistance and 2 x 0.75 = 1.5 with half.
        monster.AddSlow(FInt.Create(0.5));
        Assert.Equal(FInt.Create(speed), monster.MoveSpeed);

        monster.DebuffResistance = FInt.OneF;
        // Resistance is capped at 0.9, and 0.9 x 4096 is 3686 in whole raw units.
        Assert.Equal(3686, monster.DebuffResistance.RawValue);
    }

    [Fact]
    public void A_monster_dazed_and_frozen_moves_again_when_both_have_ended()
    {
        var monster = Spawn();
        var stoppedAt = monster.FixedPosition;
        monster.TriggerDaze(FInt.OneF);
        monster.TriggerFreeze((FInt)2);
        // A second freeze during the first doesn't prolong it. If the 9 seconds counted, the
        // monster would still stand after the 50 ticks below.
        monster.TriggerFreeze((FInt)9);
        Tick(40);
        Assert.Equal(stoppedAt, monster.FixedPosition);
        Tick(10);
        Assert.NotEqual(stoppedAt, monster.FixedPosition);
        Assert.Empty(Game.FindAll<Freeze>());
    }

    [Fact]
    public void A_reversed_monster_walks_back_round_the_corner_and_waits_at_the_spawn_hole()
    {
        var monster = Spawn();
        TickUntil(() => monster.CurrentPath == MonsterPath.Top);
        Tick(5);
        monster.TriggerReverse((FInt)10);
        // One tick short of the 200 that make up ten seconds. The monster has long been back at
        // the first waypoint and waits there.
        Tick(199);
        Assert.Equal(FPoint.Create(Zone.MonsterWaypoints[0]), monster.FixedPosition);

        Tick();
        // On the last tick the reversal ends and the monster makes its first step forward again,
        // 408 raw units towards waypoint 1.
        Assert.Equal((false, 1), (monster.IsReversed, monster.MoveMonster.TargetWaypointIndex));
        Assert.Equal(Raw(408), monster.FixedPosition.Distance(FPoint.Create(Zone.MonsterWaypoints[0])));
    }

    [Fact]
    public void Each_target_rule_prefers_the_front_on_a_tie()
    {
        Assert.Null(Monsters.GetTargetMonster(UnitTargetLogic.Random));
        var (heavy, twin, second, front) = (
            Spawn(health: 9000),
            Spawn(health: 9000),
            Spawn(MonsterType.Fast),
            Spawn(MonsterType.Fast)
        );
        // Makes the monster spawned last overtake the other fast one, so that walking order and id
        // order differ.
        front.SetMoveSpeed((FInt)4);
        Tick();
        Assert.Equal([front, second, heavy, twin], Monsters.SpawnedMonsters);

        const MonsterDebuff Bleed = MonsterDebuff.VladDOT;
        // front now has a pending debuff and a stack, second has only a stack, and the two heavy
        // ones have neither.
        front.AddPendingMonsterDebuff(Bleed);
        front.AddStackableDebuff(Bleed);
        second.AddStackableDebuff(Bleed);
        Assert.Same(front, Monsters.GetTargetMonster(UnitTargetLogic.First));
        Assert.Same(heavy, Monsters.GetTargetMonster(UnitTargetLogic.Strong));
        // A pending debuff counts as affected and a stack alone does not, so front is passed over
        // in favour of second. LeastAffected goes by stacks and finds heavy and twin level at
        // none.
        Assert.Same(second, Monsters.GetTargetMonster(UnitTargetLogic.FirstUnaffected, Bleed));
        Assert.Same(heavy, Monsters.GetTargetMonster(UnitTargetLogic.LeastAffected, Bleed));
        Monsters.SpawnedMonsters.ForEach(monster => monster.ActivateMonsterDebuff(Bleed));
        // With the debuff activated on the whole list, the rule returns the front monster instead
        // of nothing.
        Assert.Same(front, Monsters.GetTargetMonster(UnitTargetLogic.FirstUnaffected, Bleed));
    }
}
