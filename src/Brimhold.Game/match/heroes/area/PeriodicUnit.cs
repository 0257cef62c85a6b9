namespace Brimhold;

/// <summary>A hero without a basic attack that acts on a timer of its own, whether or not there are monsters.</summary>
public abstract class PeriodicUnit : Unit
{
    private UnitActionExecutor _executor = null!;

    /// <summary>Reads the hero's attributes, and returns the seconds between two actions.</summary>
    protected abstract FInt RecalculateAction();

    /// <summary>The offset is how many seconds ago the action fell due.</summary>
    protected abstract void Act(FInt secondsOffset);

    protected override void UnitSetup() => _executor = new UnitActionExecutor(this, Act, FInt.Zero);

    protected sealed override void UnitRecalculateStats() => _executor.Interval = RecalculateAction();

    protected sealed override void UnitFixedUpdate() => _executor.DoFixedUpdate();
}
