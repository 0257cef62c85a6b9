namespace Brimhold.PVP;

/// <summary>Spawns a PVP side's monsters: the timed ones that both sides get, and one for each that dies on the other side.</summary>
public sealed class PVPMonsterManager : MonsterManager
{
    private static readonly FInt KillHealthIncreasePerRound = FInt.Create(0.001);
    private static readonly FInt TutorialOpponentBossSpeed = FInt.Create(1.5);
    private static readonly FInt QuarterSecond = FInt.Create(0.25);

    // Seconds between spawns in rounds 1, 2, 3 and all later ones.
    private readonly SpawnTimer[] _timers =
    [
        new(MonsterType.Normal, 10, 8, 6, 5),
        new(MonsterType.Fast, 15, 12.5, 10, 7.5),
        new(MonsterType.MiniBoss, 20, 17.5, 15, 12.5),
    ];

    private int _queuedMonsters;
    private FInt _secondsSinceQueuePop;
    private FInt _remainingMonsterHealth;

    /// <summary>Grows with every kill on either side, and multiplies the health of both sides' monsters.</summary>
    public static FInt MonsterKillHealthModifier { get; private set; } = FInt.OneF;

    /// <summary>Raised between rounds, and by the tutorial.</summary>
    public Stackabool DisableSpawning { get; } = new(startingTrueCount: 1);

    public Monster? CurrentBoss { get; set; }

    private static PVPRoundManager Rounds => GameAssets.PVPRoundManager;
    private static GameManager Game => GameAssets.GameManager;
    private static bool IsRoundAboutToEnd => Rounds.TimeRemainingInRound <= 1;

    // A crowded side is given more time between the monsters that are sent to it.
    private FInt SecondsBetweenQueuePop => QuarterSecond * Math.Min(4, SpawnedMonsterCount / 2 + 1);

    public override void DoFixedUpdate()
    {
        if (Rounds.Round == 0)
            return;

        SpawnTimedMonsters();
        SpawnQueuedMonsters();
        DoMonstersFixedUpdate();
        SortSpawnedMonsters();
    }

    public override FInt GetDebuffResistance() => Rounds.DebuffResistance;

    public override FInt GetNewMonsterHealth(MonsterType type)
    {
        var seconds = Game.IsTutorial ? 0 : Rounds.ElapsedTimeInGameExcludingBossPhases.IntValue;
        return ApplyHealthMultipler(type, MonsterHealths.At(seconds) * MonsterKillHealthModifier);
    }

    /// <summary>Stops the spawning and sweeps the path; what health was left on it goes to the boss.</summary>
    public void EndRound()
    {
        DisableSpawning.Set(true);
        _remainingMonsterHealth = FInt.Zero;
        foreach (var monster in SpawnedMonsters.ToArray())
        {
            _remainingMonsterHealth += monster.Health;
            DestroyMonster(monster, roundEnding: true);
        }

        StateLogger.Log("Round Ending - All monsters destroyed");
        ResetSpawnQueue();
    }

    public void ResetSpawnQueue()
    {
        _queuedMonsters = 0;
        _secondsSinceQueuePop = FInt.Zero;
        foreach (var timer in _timers)
            timer.Elapsed = FInt.Zero;
    }

    public Monster SpawnBoss()
    {
        var health = Rounds.BossRoundBaseHealth + _remainingMonsterHealth;
        if (Game.IsTutorial && Zone.IsPlayer)
            health /= 5;

        var boss = SpawnBoss(Rounds.NextBoss.BossId, health);
        if (Game.IsTutorial && Zone.IsOpponent)
            boss.SetMoveSpeed(boss.MoveSpeed * TutorialOpponentBossSpeed);
        return CurrentBoss = boss;
    }

    protected override void CustomAwake()
    {
        MonsterKillHealthModifier = FInt.OneF;
        MonsterKilled += _ => MonsterKillHealthModifier += KillHealthIncreasePerRound * Rounds.Round;
        Rounds.NewRoundStarted += RoundStarted;
    }

    protected override void CustomDestroyMonster(Monster monster, bool roundEnding)
    {
        if (!roundEnding && !Rounds.InBossPhase && !Game.IsGameEnded && !IsRoundAboutToEnd)
            ((PVPZone)Game.GetOtherZone(Zone)).MonsterManager._queuedMonsters++;
    }

    private void RoundStarted()
    {
        _queuedMonsters = 0;
        DisableSpawning.Set(false);
        // The first monster of a round comes after one second.
        _timers[0].Elapsed = _timers[0].PeriodIn(Rounds.Round) - 1;
    }

    private void SpawnTimedMonsters()
    {
        if (DisableSpawning || IsRoundAboutToEnd)
            return;

        foreach (var timer in _timers)
            if (timer.Tick(Rounds.Round))
                SpawnMonster(timer.Type);
    }

    private void SpawnQueuedMonsters()
    {
        if (DisableSpawning && !Game.IsGameEnded)
            return;

        _secondsSinceQueuePop += GameLoop.DeltaTime;
        if (_queuedMonsters == 0 || _secondsSinceQueuePop < SecondsBetweenQueuePop)
            return;

        SpawnNormalMonster();
        _queuedMonsters--;
        _secondsSinceQueuePop = FInt.Zero;
    }

    private sealed class SpawnTimer(MonsterType type, params double[] periods)
    {
        private readonly FInt[] _periods = Array.ConvertAll(periods, FInt.Create);

        public MonsterType Type { get; } = type;
        public FInt Elapsed { get; set; }

        public FInt PeriodIn(int round) => _periods[Math.Min(round, _periods.Length) - 1];

        /// <summary>Whether a monster is due; what lies beyond the period counts towards the next.</summary>
        public bool Tick(int round)
        {
            Elapsed += GameLoop.DeltaTime;
            if (Elapsed < PeriodIn(round))
                return false;
            Elapsed -= PeriodIn(round);
            return true;
        }
    }
}
