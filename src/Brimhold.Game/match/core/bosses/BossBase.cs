namespace Brimhold;

/// <summary>The behaviour on a boss's monster.</summary>
public abstract class BossBase : Component
{
    public Monster Monster { get; private set; } = null!;

    /// <summary>The board that the boss acts on.</summary>
    protected UnitManager UnitManager => Monster.Zone.UnitManager;

    /// <summary>Every die of a boss comes from here.</summary>
    protected Random BossRng => Monster.Zone.MonsterManager.BossRng;
    protected bool CanActivateAbility => !Monster.IsDisabled;

    /// <summary>The stop before an ability is running.</summary>
    protected bool IsStoppedForAbility { get; private set; }

    /// <summary>The stop is over; the boss clears this when it has acted.</summary>
    protected bool HasStoppedForAbility { get; set; }

    public void InitializeBase()
    {
        Monster = Node.Get<Monster>();
        Initialize();
    }

    protected abstract void Initialize();

    /// <summary>Stands still for one second, which warns the player.</summary>
    protected void StopForAbility()
    {
        StateLogger.Log($"{Monster} stopping for ability");
        Monster.IsStoppedInPlace++;
        IsStoppedForAbility = true;
        Monster.Figure.WindUp();
        GameAssets.GameLoop.AddQueueItem(FInt.OneF, _ => EndStop());
    }

    private void EndStop()
    {
        if (Monster.IsDestroyed())
            return;
        StateLogger.Log($"{Monster} no longer stopping for ability");
        Monster.IsStoppedInPlace--;
        (HasStoppedForAbility, IsStoppedForAbility) = (true, false);
    }
}
