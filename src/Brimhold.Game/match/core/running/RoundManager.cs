namespace Brimhold;

/// <summary>The match clock. It runs first in every tick, and the modes hang their rounds and waves on it.</summary>
public abstract class RoundManager : Component
{
    public event Action? NewRoundStarted;

    /// <summary>Seconds of match time.</summary>
    public FInt ElapsedTimeInGame { get; private set; }

    /// <summary>The rounds or waves that are over.</summary>
    public abstract int CompletedRounds { get; }

    /// <summary>Between rounds: nothing spawns and cooldowns stand still.</summary>
    public virtual bool InIdlePhase => false;

    /// <summary>The next round is being announced, or the last one cleared away: no monster may enter a path.</summary>
    public virtual bool IsBetweenRounds => InIdlePhase;

    public virtual bool InBossPhase { get; set; }

    public GameManager GameManager => GameAssets.GameManager;

    public void DoFixedUpdate()
    {
        if (!GameManager.IsGameStarted)
            return;
        ElapsedTimeInGame += GameLoop.DeltaTime;
        CustomDoFixedUpdate();
    }

    protected void InvokeNewRoundStarted(int round)
    {
        NewRoundStarted?.Invoke();
        var line = $"Round {round} Started";
        StateLogger.Log(line);
        CatLogger.Log(LogCategory.GameLogic, line);
    }

    protected abstract void CustomAwake();

    protected abstract void CustomDoFixedUpdate();

    protected sealed override void OnCreated() => CustomAwake();
}
