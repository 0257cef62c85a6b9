namespace Brimhold;

/// <summary>One match: its details, zones, seed and loop, and where it stands. Each mode derives its own.</summary>
public abstract partial class GameManager(
    Zone playerZone,
    Zone opponentZone,
    MatchHud hud,
    GameConfigManager configManager
) : Component, IMatchScene
{
    private GameLoop? _gameLoop;
    private MatchDetails? _matchDetails;

    /// <summary>The zones, actors and loop exist, but <see cref="IsGameStarted"/> is still false.</summary>
    public event Action? GameStarted;
    public event Action? LateGameStarted;
    public event Action? GameEnded;

    public Zone PlayerZone { get; } = playerZone;
    public Zone OpponentZone { get; } = opponentZone;
    public MatchHud Hud { get; } = hud;

    /// <summary>This device's side first, so it must never order anything that peers share.</summary>
    public IReadOnlyList<Zone> Zones { get; } = [playerZone, opponentZone];

    /// <summary>The order in which shared code visits the zones. Empty until the match starts.</summary>
    public Zone[] ZonesByClientId { get; private set; } = [];

    public Dictionary<int, Zone> ZoneForClient { get; } = [];
    public Dictionary<int, Actor> ActorForClientId { get; } = [];

    public GameMode GameMode { get; protected set; }
    public bool IsPVPMode => GameMode == GameMode.PVP;
    public bool IsCOOPMode => GameMode == GameMode.COOP;

    public bool HaveMatchDetails => _matchDetails is not null;
    public MatchDetails MatchDetails =>
        _matchDetails ?? throw new InvalidOperationException("The match has no details yet.");
    public int MasterSeed { get; private set; }

    public bool HasGameLoop => _gameLoop is not null;
    public GameLoop GameLoop => _gameLoop ?? throw NotStarted();
    public RandomManager RandomManager
    {
        get => field ?? throw NotStarted();
        private set;
    }
    public GameState GameState
    {
        get => field ?? throw NotStarted();
        private set;
    }
    public LocalPlayer LocalPlayer
    {
        get => field ?? throw NotStarted();
        private set;
    }

    /// <summary>-1 until the match starts.</summary>
    public int FrameId => _gameLoop?.FrameId ?? -1;

    int? IMatchScene.FrameId => _gameLoop?.FrameId;

    public bool IsGameStarted { get; private set; }
    public bool IsGameEnded { get; protected set; }
    public bool IsGamePlaying => IsGameStarted && !IsGameEnded;
    public bool IsOutcomeMismatch { get; protected set; }
    public bool IsDesyncDetected { get; set; }
    public bool ShouldLogsBeSent { get; set; }

    /// <summary>The time scale that the match asks for; a client uses it to keep pace with the server.</summary>
    public float GameSpeed { get; set; } = 1;

    /// <summary>For developers: ticks to a fixed step, offline and on the host.</summary>
    public int TickMultiplier { get; set; } = 1;

    /// <summary>For developers: nothing costs energy.</summary>
    public bool UnlimitedEnergy { get; set; }

    public bool StateLoggerEnabled { get; set; } = true;

    public void SetMasterSeed(int masterSeed) => MasterSeed = masterSeed;

    public void SetMatchDetails(MatchDetails matchDetails) => _matchDetails = matchDetails;

    public Zone GetOtherZone(Zone zone) => zone == PlayerZone ? OpponentZone : PlayerZone;

    public Zone GetZoneBySide(ZoneSide side) => side == ZoneSide.Player ? PlayerZone : OpponentZone;

    /// <summary>Once a tick, after the round clock and before the commands.</summary>
    public virtual void DoFixedUpdate() { }

    protected abstract void CustomAwake();

    protected sealed override void OnCreated()
    {
        try
        {
            var arguments = string.Join(',', Environment.GetCommandLineArgs());
            CatLogger.Log(LogCategory.Application, $"GameManager Awake | CommandLine Args: {arguments}");
            CustomAwake();
            // The one draw that may differ: the host sends it to every peer, and a replay brings its own.
#pragma warning disable RS0030
            MasterSeed = Random.Shared.Next(int.MinValue, int.MaxValue);
#pragma warning restore RS0030
            InitializeScene();
        }
        catch (Exception exception)
        {
            CatLogger.LogException(LogCategory.Application, exception, "GameManager Awake exception");
        }
    }

    protected sealed override void OnEnabled() => Stage.FocusChanged += OnApplicationFocus;

    protected sealed override void OnFixedStep()
    {
        // A server without a window frames only when a tick is due, so what came since its last frame is taken in now,
        // not a tick late.
        if (Utilities.IsServerBuild)
            Server?.Poll();
        ThreadManager.Execute();
        _gameLoop?.TryFixedUpdate();
        DamagePopup.ShowWaiting();
        StateLogger.IsEnabled = StateLoggerEnabled;
    }

    protected sealed override void OnFrame()
    {
        Time.Scale = GameSpeed;
        if (IsGameEnded && Client is { IsServerGone: true })
            LoseRewards();
    }

    protected sealed override void OnDisabled()
    {
        Stage.FocusChanged -= OnApplicationFocus;
        // A match that is left while it catches up must not hand its pace on to the next scene.
        Time.Scale = 1;
        StateLogger.TeardownStateLogger();
        CloseConnections();
    }

    private static void InitializeScene()
    {
        ServerLogic.Initialize();
        ClientLogic.Initialize();
        Monster.ResetNextId();
        Projectile.ResetNextId();
        Unit.ResetNextId();
        GameLoopAction.ResetNextId();
        Tombstone.ResetNextId();
        RedBeardUnit.ResetStacks();
        GamblerRoundInfo.Reset();
    }

    private static InvalidOperationException NotStarted() => new("The match has not started.");

    private void OnApplicationFocus(bool hasFocus)
    {
        if (IsGamePlaying)
            ClientLogic.OnApplicationFocus(hasFocus);
    }
}
