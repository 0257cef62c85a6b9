/*
 * Runs a phase clock on every tick and spawns what the table in MonsterTypesToSpawn holds for that
 * moment. Phase 0 only waits; each later phase releases its monsters in steps. The number already
 * spawned tells the table which step comes next, so changing the size of one step means changing
 * the counts in the steps after it.
 */
using static Brimhold.MonsterType;

namespace Brimhold;

/// <summary>Calls ordinary monsters onto its path, in phases that grow stronger.</summary>
public sealed class PiperBoss : BossBase
{
    private const int FirstPhaseDurationMs = 5000;
    private const int SpawnPhaseDurationMs = 15000;

    private static readonly Template<OneShotEffect> Tune = OneShotEffect.Flash(
        "effects/Ring",
        7,
        0.45f,
        () =>
            new(Sprite.Named("effects/MusicNote"))
            {
                Burst = 5,
                Lifetime = (0.7f, 1),
                Direction = (20, 160),
                Speed = (5, 8),
                Drag = 2,
                Size = (1.1f, 1.6f),
                Spin = (-50, 50),
            }
    );

    private int _spawnPhase;
    private int _msInPhase;
    private int _phaseSpawnCount;

    /// <summary>What is due now, given how many monsters the phase has spawned so far.</summary>
    public static MonsterType[] MonsterTypesToSpawn(int phase, int msInPhase, int spawned) =>
        (phase, spawned, msInPhase) switch
        {
            (1, 0, _) => [Fast, Normal],
            (1, 2, > 1000) or (1, 3, > 2000) => [Normal],
            (>= 2, 0, _) => [Fast, MiniBoss, Normal],
            (2, 3, > 1000) or (2, 4, > 2000) or (>= 3, 3, > 2000) => [Normal],
            (>= 3, 4, > 3000) => [Normal, Fast],
            _ => [],
        };

    protected override void Initialize() => RunEveryTick(DoFixedUpdate);

    private void DoFixedUpdate()
    {
        if (!IsHeldBack)
            _msInPhase += GameLoop.DeltaTimeMs.IntValue;
        var remainingMs = (_spawnPhase == 0 ? FirstPhaseDurationMs : SpawnPhaseDurationMs) - _msInPhase;
        Monster.Zone.ShowBossCountdown(FInt.Create(remainingMs / 1000.0));
        // FinishStop is asked only once the time is over, and again on each tick until it agrees;
        // the phase does not change before that.
        if (remainingMs < 0 && FinishStop())
            IncrementPhase();

        var types = MonsterTypesToSpawn(_spawnPhase, _msInPhase, _phaseSpawnCount);
        // In phase 1 the count goes from 0 to 2 at once, to 3 after 1000 ms and to 4 after 2000
        // ms, where no case matches and spawning ends.
        _phaseSpawnCount += types.Length;
        foreach (var type in types)
            Monster.Zone.MonsterManager.SpawnMonster(type);
        if (types.Length > 0)
            OneShotEffect.Show(Tune, Monster.Node.Position);
    }

    /// <summary>
    /// The count must return to 0 with the phase, or the new phase's first step would never match.
    /// </summary>
    private void IncrementPhase()
    {
        (_spawnPhase, _msInPhase, _phaseSpawnCount) = (_spawnPhase + 1, 0, 0);
        StateLogger.Log("Piper | Phase Incremented");
        HasStoppedForAbility = false;
    }
}
