/*
 * Follows a PVP round through its phases: boss selector, timed round, sweep of what is left, boss
 * fight and the next selector. The tests count exact ticks, since TickUntil and TickToNextRound
 * return how many they ran. Quiet leaves the waves off, so that only monsters spawned by a test or
 * by the boss phase appear; tests of timed spawns switch them on. NextBoss is overwritten before
 * the boss phase starts, because the drawn boss would change health and timing.
 */
using Brimhold.PVP;

namespace Brimhold.Tests;

public sealed class PVPRoundTests
{
    private static readonly MatchSetup Quiet = new()
    {
        Deck = BoardDecks.With(CardId.Blaze) with { Ability = CardId.Reroll },
    };

    private static PVPRoundManager Rounds => GameAssets.PVPRoundManager;

    [Fact]
    public void Selector_round_sweep_and_boss_each_take_their_ticks_and_the_next_round_waits_for_both_bosses()
    {
        using var match = TestMatch.Start(Quiet with { SkipToFirstRound = false });
        Assert.Equal(116, match.TickToNextRound());
        Rounds.NextBoss = new BossData(BossId.Jester);
        var straggler = match.SpawnDummy(health: 3000);

        Assert.Equal(2410, match.TickUntil(() => Rounds.InBossPhase));
        Assert.True(straggler.MarkedForDestroy);
        // The sweep pays nothing for the straggler.
        Assert.Equal(100, match.Energy.CurrentEnergy.IntValue);

        Assert.Equal(71, match.TickUntil(() => match.Monsters.HasSpawnedMonsters));
        var (own, theirs) = (match.Monsters.SpawnedMonsters[0], match.Opponent.MonsterManager.SpawnedMonsters[0]);
        // The swept straggler's 3000 health is added to the boss on its own side: 50000 + 3000.
        Assert.Equal((53000, 50000), (own.Health.IntValue, theirs.Health.IntValue));

        match.Kill(own);
        match.Tick(10);
        // The opposing boss is still alive, so the next selector must not start yet, though the
        // player has already been paid 100.
        Assert.False(Rounds.IsBossSelectorPlaying);
        Assert.Equal(100 + 100, match.Energy.CurrentEnergy.IntValue);

        match.Kill(theirs);
        Assert.Equal(116, match.TickToNextRound());
        // The second round ends at 220 s of round time, so the first one's overshoot is not counted twice.
        Assert.Equal(2008, match.TickUntil(() => Rounds.InBossPhase));
    }

    [Fact]
    public void The_gambler_waits_for_his_slot_machine()
    {
        using var match = TestMatch.Start(Quiet);
        Rounds.NextBoss = new BossData(BossId.Gambler);

        Rounds.StartBossPhase();

        // A boss normally appears after 71 ticks; the slot machine adds 211.
        Assert.Equal(71 + 211, match.TickUntil(() => match.Monsters.HasSpawnedMonsters));
        Assert.False(Rounds.InIdlePhase);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void A_boss_at_the_gate_ends_the_phase_unless_it_ends_the_match(int lives, bool endsMatch)
    {
        using var match = TestMatch.Start(Quiet);
        ((PVPZone)match.Player).LoseLives(3 - lives);
        Rounds.NextBoss = new BossData(BossId.Jester);
        Rounds.StartBossPhase();
        match.TickUntil(() => match.Monsters.HasSpawnedMonsters);
        // With the other boss gone, the phase depends only on the one walking to the player's
        // gate.
        match.Kill(match.Opponent.MonsterManager.SpawnedMonsters[0]);

        match.TickUntil(() => !match.Monsters.HasSpawnedMonsters);

        // The boss takes two lives: a player with 3 survives and the next selector starts, while
        // one with 2 loses the match.
        Assert.Equal((endsMatch, !endsMatch), (match.Manager.IsGameEnded, Rounds.IsBossSelectorPlaying));
    }

    [Fact]
    public void Timed_monsters_come_on_their_ticks_with_the_health_of_their_second()
    {
        using var match = TestMatch.Start(Quiet with { Waves = true });
        // The round's first tick has already run.
        var start = match.Frame - 1;
        List<string> spawns = [];
        // Subscribed before any further tick, so that no spawn is missed, and health is noted at
        // the moment of spawning.
        match.Monsters.MonsterSpawned += monster =>
            spawns.Add($"{match.Frame - start} {monster.Type} {monster.Health.IntValue}");

        match.Tick(402);

        Assert.Equal(["21 Normal 100", "221 Normal 225", "302 Fast 112", "402 MiniBoss 1750"], spawns);
    }

    [Fact]
    public void Each_kill_pays_sends_a_monster_over_and_toughens_both_sides()
    {
        using var match = TestMatch.Start(Quiet with { Waves = true });
        var theirs = match.Opponent.MonsterManager;
        // The first timed monster is due on tick 21. One tick has run, and 6 + 13 more end on tick
        // 20, so the arrivals come from kills alone.
        match.Tick(6);
        List<int> arrivals = [];
        var start = match.Frame;
        theirs.MonsterSpawned += _ => arrivals.Add(match.Frame - start);

        foreach (var type in new[] { MonsterType.Normal, MonsterType.Fast, MonsterType.MiniBoss })
            match.Kill(match.Spawn(type));
        match.Tick(13);

        Assert.Equal(100 + 10 + 10 + 50, match.Energy.CurrentEnergy.IntValue);
        // The third waits longer, because two are on the path by then.
        Assert.Equal([1, 7], arrivals);
        // Whatever type was killed, a normal monster is sent. The three kills add 12 / 4096 to its
        // health, about 0.3%.
        Assert.All(
            theirs.SpawnedMonsters,
            monster => Assert.Equal((MonsterType.Normal, 100 * (4096 + 12L)), (monster.Type, monster.Health.RawValue))
        );
    }

    [Fact]
    public void The_tutorial_has_one_endless_round_and_a_weak_piper_on_the_players_side()
    {
        using var match = TestMatch.Start(
            Quiet with
            {
                SkipToFirstRound = false,
                BeforeStart = game => game.IsTutorial = true,
            }
        );
        Assert.Equal(1, match.TickToNextRound());
        // An ordinary first round would be over after 2410 ticks.
        match.Tick(2500);
        Assert.False(Rounds.InBossPhase);
        Assert.Equal(100, match.Monsters.GetNewMonsterHealth(MonsterType.Normal).IntValue);

        Rounds.StartBossPhase();

        // No tick is needed here: in the tutorial the bosses stand on the path as soon as the
        // phase starts.
        var (own, theirs) = (match.Monsters.SpawnedMonsters[0], match.Opponent.MonsterManager.SpawnedMonsters[0]);
        Assert.Equal((BossId.Piper, 10000, 50000), (own.BossId, own.Health.IntValue, theirs.Health.IntValue));
        Assert.Equal(own.MoveSpeed * FInt.Create(1.5), theirs.MoveSpeed);
    }
}
