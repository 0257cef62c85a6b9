/*
 * Runs the spawning, health and speed of one COOP side's monsters. COOPRoundManager raises
 * NewRoundStarted after it has advanced the wave, and RoundStarted then loads the timers and marks
 * a boss as due. DoFixedUpdate works these off frame by frame. At each kill the round manager
 * reads RoundFinished on both sides, and starts the next announcement once both are true.
 */
namespace Brimhold.COOP;

/// <summary>Fills a COOP side's waves with ever stronger monsters.</summary>
public sealed partial class COOPMonsterManager : MonsterManager
{
    private const int BossHealthMultiplier = 15;

    private static readonly FInt HealthGrowthPerRound = FInt.Create(1.015);

    private readonly SpawnTimer[] _timers = [new(MonsterType.Normal), new(MonsterType.Fast), new(MonsterType.MiniBoss)];
    private bool _isBossDue;
    private FInt _nextMonsterHealth = (FInt)100;
    /// <summary>
    /// Starting at 1 keeps the growth factor off the first wave.
    /// </summary>
    private int _lastMonsterRoundHealth = 1;
    private FInt _moveSpeedModifier = FInt.OneF;

    /// <summary>The boss of this side's next boss wave. The other side draws its own.</summary>
    public BossData NextBoss
    {
        get;
        // The initializer writes the backing field without running this setter, so the boss UI
        // first hears of a boss from SetNextBoss.
        set
        {
            field = value;
            ((COOPZone)Zone).BossUI.SetBoss(value);
        }
    } = BossAssets.AllBossData[0];

    /// <summary>Holds the wave's own monsters back, so that it never ends.</summary>
    public bool DisableSpawning { get; set; }

    /// <summary>All of the wave has spawned, and nothing of this side is alive.</summary>
    public bool RoundFinished => !HasSpawnedMonsters && Array.TrueForAll(_timers, timer => timer.IsFinished);

    private static int Wave => GameAssets.COOPRoundManager.Round;

    public override void DoFixedUpdate()
    {
        if (Wave == 0)
            return;
        // Held timers do not count down either, so a wave with monsters left to spawn stays
        // unfinished.
        if (!DisableSpawning)
            SpawnRoundMonsters();
        DoMonstersFixedUpdate();
        SortSpawnedMonsters();
    }

    public override FInt GetMoveSpeedMult(MonsterType type) => _moveSpeedModifier;

    public override FInt GetDebuffResistance() => COOPWaves.DebuffResistance(Wave);

    /// <summary>Every call makes all later monsters of the side healthier.</summary>
    public override FInt GetNewMonsterHealth(MonsterType type)
    {
        // The factor applies once per wave, the addition at each call. Wave 1 gives a base of 102,
        // then 104; if it ends at 120, wave 2 opens with 120 * 1.015 + 6 = 127.8. Type multipliers
        // are applied to the returned value only and do not build up.
        if (_lastMonsterRoundHealth != Wave)
            _nextMonsterHealth *= HealthGrowthPerRound;
        _lastMonsterRoundHealth = Wave;
        _nextMonsterHealth += Wave + Wave * Wave;
        return ApplyHealthMultipler(type, _nextMonsterHealth);
    }

    /// <summary>
    /// A boss gets 15 times the base health, the Protector 7.5 times.
    /// </summary>
    public override FInt ApplyHealthMultipler(MonsterType type, FInt health) =>
        type == MonsterType.Boss
            ? health * BossHealthMultiplier / (NextBoss.BossId == BossId.Protector ? 2 : 1)
            : base.ApplyHealthMultipler(type, health);

    protected override void CustomAwake()
    {
        GameAssets.GameManager.GameStarted += SetNextBoss;
        GameAssets.RoundManager.NewRoundStarted += RoundStarted;
        // The handler ignores monsters of the other zone, since both sides listen to these events.
        MoveMonster.WaypointReached += MonsterWaypointReached;
        MoveMonsterReverse.WaypointReached += MonsterWaypointReached;
    }

    protected override void CustomOnDestroy()
    {
        MoveMonster.WaypointReached -= MonsterWaypointReached;
        MoveMonsterReverse.WaypointReached -= MonsterWaypointReached;
    }

    private void SetNextBoss() => NextBoss = BossAssets.GetRandomBoss(BossRng, [BossId.Gambler]);

    private void RoundStarted()
    {
        foreach (var timer in _timers)
            timer.Start(COOPWaves.Count(timer.Type, Wave));
        _isBossDue = COOPWaves.IsBossWave(Wave);
        // The steps add up over the match; the modifier is not reset between waves.
        _moveSpeedModifier += COOPWaves.MoveSpeedStep(Wave);
        // The new boss is drawn only in the wave after a boss wave, because spawning, boss health
        // and the bot still read NextBoss while the current one is fought.
        if (Wave > 1 && COOPWaves.IsBossWave(Wave - 1))
            SetNextBoss();
    }

    private void SpawnRoundMonsters()
    {
        // The boss takes its health first, which already raises that of the wave's other monsters.
        if (_isBossDue)
            SpawnBoss(NextBoss.BossId, GetNewMonsterHealth(MonsterType.Boss));
        _isBossDue = false;
        foreach (var timer in _timers)
            if (timer.Tick())
                SpawnMonster(timer.Type);
    }

    /// <summary>Spreads a wave's monsters of one type evenly over ten seconds.</summary>
    private sealed class SpawnTimer(MonsterType type)
    {
        private const int SecondsOfSpawning = 10;

        private int _remaining;
        private FInt _period;
        private FInt _elapsed;

        public MonsterType Type { get; } = type;
        public bool IsFinished => _remaining == 0;

        /// <summary>
        /// Four monsters come 2.5 seconds apart, the first after 2.5 and the last after 10. A count
        /// of 0 is finished at once, and Math.Max only spares the division by zero.
        /// </summary>
        public void Start(int count) =>
            (_remaining, _period, _elapsed) = (
                count,
                FInt.FromRational(SecondsOfSpawning, Math.Max(count, 1)),
                FInt.Zero
            );

        /// <summary>Whether a monster is due.</summary>
        public bool Tick()
        {
            _elapsed += GameLoop.DeltaTime;
            if (IsFinished || _elapsed < _period)
                return false;
            // Subtracting the period instead of resetting to zero carries the excess over, so
            // frame rounding does not delay later monsters.
            _elapsed -= _period;
            _remaining--;
            return true;
        }
    }
}
