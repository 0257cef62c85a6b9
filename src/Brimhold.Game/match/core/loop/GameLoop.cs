using Brimhold.ConnectionLogic;

namespace Brimhold;

/// <summary>
/// The deterministic heart of a match: it numbers the ticks and runs every part of the simulation in one order, zones by
/// ascending client id, so that peers that apply the same commands at the same frames hold the same state.
/// </summary>
public sealed partial class GameLoop(GameManager game)
{
    public const int FixedFramesPerSecond = 20;

    // A client this far behind runs extra ticks in one step, until it is less than the second figure behind.
    private const int StartCatchingUpAt = 10;
    private const int KeepCatchingUpAt = 5;

    public static readonly FInt MsPerFixedFrame = FInt.OneThousand / FixedFramesPerSecond;

    /// <summary>Raw 204, a little under 0.05 s: match time runs 0.4 % slow, on every peer alike.</summary>
    public static readonly FInt SecondsPerFixedFrame = FInt.OneF / FixedFramesPerSecond;
    public static readonly FInt DeltaTime = SecondsPerFixedFrame;
    public static readonly FInt DeltaTimeMs = DeltaTime * 1000;

    private readonly Zone[] _zones = game.ZonesByClientId;
    private readonly Actor[] _actors =
    [
        .. game.ZonesByClientId.Select(zone => Actor.GetActorByClientId(zone.ClientId)),
    ];
    private readonly bool _doAlwaysTick = !game.IsNetworked || game.IsHost;

    public int FrameId { get; private set; } = 1;

    /// <summary>The simulated clock, in seconds.</summary>
    public FInt Time => SecondsPerFixedFrame * FrameId;

    public Stackabool IsPaused { get; } = new();

    /// <summary>True from the second tick of one fixed step on.</summary>
    public bool IsCatchingUp { get; private set; }

    public bool IsSimulating => game.TickMultiplier > 1;
    public int FramesBehind => ClientLogic.LatestServerFrameId - FrameId;

    public void PauseGame() => IsPaused.Set(true);

    public void UnpauseGame() => IsPaused.Set(false);

    /// <summary>One fixed step of the engine: as many ticks as this peer's role allows.</summary>
    public void TryFixedUpdate()
    {
        try
        {
            NetIssueManager.DoFixedUpdate();
            if (RunTicks() == 0 && game.IsGamePlaying)
                ReportNoTick();
        }
        catch (Exception exception)
        {
            StateLogger.Log($"Exception during FixedUpdate frame {FrameId}:\n{exception}");
            CatLogger.LogError(LogCategory.GameLogic, "Error during GameLoop");
            throw;
        }
        finally
        {
            IsCatchingUp = false;
        }
    }

    private int RunTicks()
    {
        var ticks = 0;
        while (game.IsGamePlaying && ReadyToTick(ticks) && !IsPaused)
        {
            if (ticks > 0)
                MultiTickLogic();

            ticks++;
            FrameId++;
            StateLogger.Log("Frame Start | Frames Behind: {0}", FramesBehind);
            DoFixedUpdate();
            StateLogger.Log("Frame End | Ticked {0} time(s)", ticks);

            if (_doAlwaysTick && ticks >= game.TickMultiplier)
                break;
        }

        return ticks;
    }

    private bool ReadyToTick(int ticksDone)
    {
        if (_doAlwaysTick)
            return true;
        if (ticksDone == 0)
            return game.AreRewardsReceived || FramesBehind > 0;
        return FramesBehind >= (IsCatchingUp ? KeepCatchingUpAt : StartCatchingUpAt);
    }

    private void ReportNoTick()
    {
        StateLogger.Log("Fixed Update did not tick | Latest Server Frame: {0}", ClientLogic.LatestServerFrameId);
        if (!_doAlwaysTick)
            ClientLogic.HandleDidNotTick();
    }

    private void MultiTickLogic()
    {
        game.Client?.DoUpdate();
        game.Server?.DoUpdate();
        ThreadManager.Execute();
        IsCatchingUp = true;
    }

    private void DoFixedUpdate()
    {
        GameAssets.RoundManager.DoFixedUpdate();
        game.DoFixedUpdate();
        UpdateGame();
        game.GameState.DoFixedUpdate();

        if (!_doAlwaysTick)
            ClientLogic.DoFixedUpdate();
        if (game.IsHost)
            ServerLogic.DoFixedUpdate();
    }

    private void UpdateGame()
    {
        foreach (var actor in _actors)
            actor.DoFixedUpdate();
        foreach (var zone in _zones)
            zone.MonsterManager.DoFixedUpdate();

        if (game.IsGameEnded)
            return;

        foreach (var zone in _zones)
            zone.ProjectileManager.DoFixedUpdate();
        foreach (var zone in _zones)
            zone.UnitManager.DoFixedUpdate();
        foreach (var zone in _zones)
            zone.AbilityManager.Ability.DoFixedUpdate();
        foreach (var zone in _zones)
            zone.BotPlayer?.DoFixedUpdate();

        LoopQueuedItems();
        LoopActions();
    }
}
