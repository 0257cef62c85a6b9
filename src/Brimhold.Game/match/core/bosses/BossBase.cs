namespace Brimhold;

/// <summary>The behaviour on a boss's monster.</summary>
public abstract class BossBase : Component
{
    private bool _isStoppedForAbility;
    private bool _disabledStaging;

    public Monster Monster { get; private set; } = null!;

    /// <summary>The board that the boss acts on.</summary>
    protected UnitManager UnitManager => Monster.Zone.UnitManager;

    /// <summary>Every die of a boss comes from here.</summary>
    protected Random BossRng => Monster.Zone.MonsterManager.BossRng;

    /// <summary>In COOP, the clock of a boss that is stopped or reversed stands still.</summary>
    protected bool IsHeldBack => GameAssets.GameManager.IsCOOPMode && Monster.IsImmobile;

    /// <summary>The seconds before a change of the board from which this device should stage nothing.</summary>
    protected static FInt StagingLead => 1 + (SharedAssets.Client?.StagingDelay ?? FInt.Zero);

    /// <summary>The stop is over; the boss clears this when it has acted.</summary>
    protected bool HasStoppedForAbility { get; set; }

    public void InitializeBase()
    {
        Monster = Node.Get<Monster>();
        Initialize();
    }

    protected abstract void Initialize();

    /// <summary>Until the monster leaves play.</summary>
    protected void RunEveryTick(Action step)
    {
        var id = GameAssets.GameLoop.AddActionToLoop(() =>
        {
            // An earlier loop action of this tick may have killed it.
            if (!Monster.IsDead)
                step();
        });
        Monster.Destroyed += () => GameAssets.GameLoop.RemoveActionFromLoop(id);
    }

    /// <summary>Makes the boss stand for a second, which warns the player. True once that second is over.</summary>
    protected bool FinishStop()
    {
        if (!HasStoppedForAbility && !_isStoppedForAbility)
            StopForAbility();
        return HasStoppedForAbility;
    }

    /// <summary>A command staged now would be committed on a board that the boss has changed in the meantime.</summary>
    protected void DisableStaging()
    {
        if (!Monster.Zone.IsPlayer || SharedAssets.Client is not { } client || client.IsStagingDisabled)
            return;
        client.IsStagingDisabled++;
        _disabledStaging = true;
    }

    protected void EnableStagingIfDisabled()
    {
        if (_disabledStaging && SharedAssets.Client is { } client)
            client.IsStagingDisabled--;
        _disabledStaging = false;
    }

    protected void LogAction(string heading)
    {
        var text = Monster.ToStringTransformer();
        StateLogger.LogDelayed(() => $"{heading} | {{{text}}}");
    }

    private void StopForAbility()
    {
        StateLogger.Log($"{Monster} stopping for ability");
        Monster.IsStoppedInPlace++;
        _isStoppedForAbility = true;
        Monster.Figure.WindUp();
        GameAssets.GameLoop.AddQueueItem(FInt.OneF, _ => EndStop());
    }

    private void EndStop()
    {
        if (Monster.IsDestroyed())
            return;
        StateLogger.Log($"{Monster} no longer stopping for ability");
        Monster.IsStoppedInPlace--;
        (HasStoppedForAbility, _isStoppedForAbility) = (true, false);
    }
}
