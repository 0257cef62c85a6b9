namespace Brimhold.PVP;

/// <summary>
/// Cuts a PVP match into rounds of falling length: boss selector, round, sweep, boss fight, and again. Every phase is counted
/// in ticks, so that all peers switch at the same frame whatever their screens are showing.
/// </summary>
public sealed partial class PVPRoundManager(PVPHud hud) : RoundManager
{
    private const int BossHealthPerRound = 50000;

    public static readonly FInt DebuffResistancePerEyeBase = FInt.Create(0.1);
    public static readonly FInt DebuffResistanceIncreasePerRound = FInt.Create(0.02);

    /// <summary>In seconds; the last serves every later round.</summary>
    private readonly int[] _timeInRounds = [120, 100, 80, 60];

    /// <summary>0 before the first round; a boss phase belongs to the round before it.</summary>
    public int Round { get; private set; }

    public override int CompletedRounds => Math.Max(0, Round - 1);

    /// <summary>The boss that ends the current round, or that is being fought.</summary>
    public BossData NextBoss { get; set; } = BossAssets.AllBossData[0];

    public PVPBossUI BossUI => hud.BossUI;

    /// <summary>All the time between two rounds, and before the first.</summary>
    public override bool InBossPhase { get; set; } = true;

    public override bool InIdlePhase => IsBossSelectorPlaying || IsRoundEndPlaying || IsGamblerSlotMachinePlaying;

    public FInt ElapsedTimeInRound { get; private set; }
    public FInt ElapsedTimeInBossPhases { get; private set; }

    /// <summary>The round-time clock, which decides when rounds end and how healthy monsters are.</summary>
    public FInt ElapsedTimeInGameExcludingBossPhases => ElapsedTimeInGame - ElapsedTimeInBossPhases;

    /// <summary>Before the first round, that of the first.</summary>
    public FInt RoundDuration => (FInt)DurationOf(Math.Max(Round, 1));

    public FInt TimeRemainingInRound => RoundDuration - ElapsedTimeInRound;

    /// <summary>What the round timer shows: zero in a boss phase.</summary>
    public FInt TimeUntilBossPhase => InBossPhase ? FInt.Zero : EndOf(Round) - ElapsedTimeInGameExcludingBossPhases;

    public FInt DebuffResistancePerEye =>
        DebuffResistancePerEyeBase + DebuffResistanceIncreasePerRound * CompletedRounds;
    public FInt DebuffResistance => DebuffResistancePerEye * hud.BossSelector.SmallEyeCount;
    public string DebuffResistanceFormatted => $"{(DebuffResistance * 100).IntValue}%";
    public FInt BossRoundBaseHealth => (FInt)BossHealthPerRound * Round;

    public void UpdateRoundText() => BossUI.ShowRound(Round, DebuffResistanceFormatted);

    protected override void CustomAwake() => GameManager.GameStarted += GameStarted;

    protected override void CustomDoFixedUpdate()
    {
        if (InBossPhase)
            ElapsedTimeInBossPhases += GameLoop.DeltaTime;

        if (IsBossSelectorPlaying)
        {
            StartIfBossSelectorDone();
        }
        else if (IsRoundEndPlaying)
        {
            SpawnBossIfRoundEndFinished();
        }
        else
        {
            ElapsedTimeInRound += GameLoop.DeltaTime;
            if (!InBossPhase && TimeUntilBossPhase <= 0)
                StartBossPhase();
        }
    }

    private int DurationOf(int round) => _timeInRounds[Math.Min(round, _timeInRounds.Length) - 1];

    /// <summary>The reading of the round-time clock at which that round ends.</summary>
    private FInt EndOf(int round)
    {
        var end = FInt.Zero;
        for (var earlier = 1; earlier <= round; earlier++)
            end += DurationOf(earlier);
        return end;
    }

    private void GameStarted()
    {
        // The tutorial ends its one round itself.
        if (GameManager.IsTutorial)
            _timeInRounds[0] = int.MaxValue;
        BossUI.GameStarted();
        SelectBoss();
    }

    private void StartNewRound()
    {
        IsBossSelectorPlaying = InBossPhase = false;
        Round++;
        ElapsedTimeInRound = FInt.Zero;
        UpdateRoundText();
        InvokeNewRoundStarted(Round);
    }
}
