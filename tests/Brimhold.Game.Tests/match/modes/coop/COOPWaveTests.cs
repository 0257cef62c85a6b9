/*
 * Tests the co-op wave schedule: what spawns and when, how health, speed and pay grow, and when
 * the next wave may begin. A fresh match with waves is started for each test case, because xUnit
 * creates a new instance of the class per case. JumpTo moves both sides to the start of a given
 * wave without playing those before it, and PlayWave then kills what comes and returns the
 * player's spawns. PlayWave returns once the next wave has begun, so consecutive calls play
 * consecutive waves.
 */
using Brimhold.COOP;

namespace Brimhold.Tests;

public sealed class COOPWaveTests : IDisposable
{
    private readonly TestMatch _match = TestMatch.Start(new MatchSetup { Mode = GameMode.COOP, Waves = true });

    private static COOPRoundManager Rounds => GameAssets.COOPRoundManager;
    private COOPMonsterManager Monsters => (COOPMonsterManager)_match.Monsters;

    public void Dispose() => _match.Dispose();

    [Fact]
    public void Monsters_come_a_second_apart_and_each_is_healthier_than_the_last()
    {
        Assert.Equal(22, _match.Frame);
        var first = PlayWave();
        // Health runs from 102 to 102 + 2 * 9 = 120 within the wave.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => 102f + 2 * i), first.Select(spawn => spawn.Health));
        Assert.Equal(21, first[0].Tick);

        var second = PlayWave();
        Assert.Equal(127.79, second[0].Health, 2);
        Assert.Equal(67, second.First(spawn => spawn.Type == MonsterType.Fast).Tick);
    }

    [Theory]
    [InlineData(7, 10, 3, 0, 0, 130)]
    [InlineData(8, 10, 0, 1, 0, 150)]
    [InlineData(11, 10, 0, 0, 0, 200)]
    [InlineData(16, 10, 0, 0, 0, 300)]
    [InlineData(20, 0, 0, 0, 1, 300)]
    [InlineData(42, 10, 7, 0, 0, 1020)]
    [InlineData(43, 10, 0, 3, 0, 1500)]
    public void A_wave_has_its_mix_and_pays_both_players(int wave, int normal, int fast, int mini, int boss, int worth)
    {
        JumpTo(wave);
        var spawns = PlayWave();
        MonsterType[] types = [MonsterType.Normal, MonsterType.Fast, MonsterType.MiniBoss, MonsterType.Boss];
        Assert.Equal([normal, fast, mini, boss], types.Select(type => spawns.Count(spawn => spawn.Type == type)));
        // Both sides get the same wave and a kill on either side pays both players, hence twice
        // the worth. Wave 7 has 13 monsters at 10 each, 130 in all, which gives 100 + 260.
        Assert.All(
            _match.Manager.Zones,
            zone => Assert.Equal((FInt)(100 + 2 * worth), zone.EnergyManager.CurrentEnergy)
        );
    }

    [Theory]
    [InlineData(BossId.Jester, 1)]
    [InlineData(BossId.Protector, 0.5)]
    public void The_fifth_wave_is_a_boss_and_the_sixth_draws_the_next(BossId bossId, double share)
    {
        var drawn = Monsters.NextBoss = new BossData(bossId);
        var health = 0f;
        for (var wave = 1; wave <= 4; wave++)
            health = PlayWave()[^1].Health;
        Assert.True(Rounds.InBossPhase);
        Assert.Equal(("Wave 5", "5"), (_match.Game.TextOf("WavePlate/WaveNumber"), $"{Rounds.RelicCount}"));
        // PlayWave is called inside the assertion, and it plays the fifth wave. The lines below
        // therefore already see the sixth.
        Assert.Equal((health * 4157 / 4096 + 30) * 15 * share, Assert.Single(PlayWave()).Health, 0.01);

        Assert.Equal((false, 8), (Rounds.InBossPhase, Rounds.RelicCount));
        Assert.NotSame(drawn, Monsters.NextBoss);
    }

    [Fact]
    public void The_next_wave_waits_for_both_sides()
    {
        _match.Tick(210);
        Monsters.SpawnedMonsters.ToList().ForEach(_match.Kill);
        // One monster stays alive on the partner's side, which alone must hold back the next wave.
        _match.Opponent.MonsterManager.SpawnedMonsters[1..].ForEach(_match.Kill);
        Assert.False(Rounds.IsAnimatingNewRound);
        _match.Kill(_match.Opponent.MonsterManager.SpawnedMonsters[0]);
        Assert.Equal(21, _match.TickToNextRound());
    }

    [Fact]
    public void Late_waves_are_faster_and_resist_debuffs_and_a_panel_says_so()
    {
        JumpTo(50);
        Assert.False(_match.Game.IsShown("WaveModifiers"));
        JumpTo(51);
        Assert.Equal(
            [true, false, false],
            new[] { "", "/MoveSpeed", "/DebuffResistance" }.Select(row => _match.Game.IsShown($"WaveModifiers{row}"))
        );
        JumpTo(52);
        Assert.Equal("+2%", _match.Game.TextOf("WaveModifiers/MoveSpeed/Value"));
        Assert.False(_match.Game.IsShown("WaveModifiers/DebuffResistance"));

        // Waves are entered one by one because the expected speed is a sum of steps: 41 for each
        // of waves 51 to 100 and 51 for wave 101.
        for (var wave = 53; wave <= 101; wave++)
            JumpTo(wave);
        var monster = Monsters.SpawnNormalMonster();
        // Raw values count 4096 as one, so the speed factor is 6197 / 4096, about 1.51.
        Assert.Equal((2 * (4096 + 50 * 41 + 51), 10), (monster.MoveSpeed.RawValue, monster.DebuffResistance.RawValue));
        Assert.Equal([123, 164], new[] { 500, 501 }.Select(wave => COOPWaves.MoveSpeedStep(wave).RawValue));
        // Resistance grows by 10 raw per wave past 100: wave 468 has 368 * 10 = 3680. The next
        // would be 3690 but stops at 3686, about 90%.
        Assert.Equal([3680, 3686], new[] { 468, 469 }.Select(wave => COOPWaves.DebuffResistance(wave).RawValue));
    }

    private void JumpTo(int wave)
    {
        foreach (var zone in _match.Manager.Zones.Cast<COOPZone>())
        {
            zone.MonsterManager.NextBoss = new BossData(BossId.Jester);
            foreach (var monster in zone.MonsterManager.SpawnedMonsters.ToList())
                zone.MonsterManager.DestroyMonster(monster, roundEnding: true);
            // Nothing may spawn or stay alive in the old wave, since a living monster on either
            // side would hold up the next one.
            zone.MonsterManager.DisableSpawning = true;
        }

        // StartNewRound advances by one, so the round is set one lower.
        Rounds.Round = wave - 1;
        Rounds.StartNewRound();
        _match.TickToNextRound();
        foreach (var zone in _match.Manager.Zones.Cast<COOPZone>())
            zone.MonsterManager.DisableSpawning = false;
    }

    /// <summary>Kills whatever comes until the next wave has begun, and returns what came on the player's side.</summary>
    private List<(MonsterType Type, float Health, int Tick)> PlayWave()
    {
        List<(MonsterType, float, int)> spawns = [];
        // The wave's first tick has already run and counts as 1: a start at frame 22 gives 21, and
        // a spawn at frame 42 is tick 21.
        var (wave, start) = (Rounds.Round, _match.Frame - 1);
        _match.TickUntil(() =>
        {
            // The list is queried anew after each kill, and the round check stops the loop from
            // killing monsters of the next wave.
            while (
                Rounds.Round == wave
                && _match.Manager.Zones.SelectMany(zone => zone.MonsterManager.SpawnedMonsters).FirstOrDefault()
                    is { } monster
            )
            {
                // Both sides are cleared, because the wave cannot end otherwise, but only the
                // player's monsters are recorded.
                if (monster.Zone.IsPlayer)
                    spawns.Add((monster.Type, monster.Health.FloatValue, monster.SpawnFrameId - start));
                _match.Kill(monster);
            }

            return Rounds.Round > wave;
        });
        return spawns;
    }
}
