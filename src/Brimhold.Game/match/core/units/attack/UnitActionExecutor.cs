namespace Brimhold;

/// <summary>Runs a hero's action at a fixed interval and tells it how many seconds ago it fell due.</summary>
public sealed class UnitActionExecutor
{
    /// <summary>A shorter interval never fires.</summary>
    public static readonly FInt MinimumInterval = FInt.Create(0.001f);

    private static readonly FInt LargestHeadStart = FInt.Create(0.75);

    private readonly Unit _unit;
    private readonly Action<FInt> _callback;

    public UnitActionExecutor(Unit unit, Action<FInt> callback, FInt interval)
    {
        (_unit, _callback) = (unit, callback);
        Interval = interval;
    }

    /// <summary>A different value restarts the timer, which draws one of the hero's dice.</summary>
    public FInt Interval
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ResetLastAction();
        }
    }

    public FInt SecondsSinceLastExecution { get; private set; }
    public bool CanExecuteAction => !_unit.ActionsDisabled && SecondsSinceLastExecution >= Interval;

    /// <summary>Starts at a random phase, so that heroes of one card do not fire in step.</summary>
    public void ResetLastAction() =>
        SecondsSinceLastExecution = _unit.IsActivated
            ? Interval * (FInt.NextDouble(_unit.Rng) * LargestHeadStart)
            : Interval;

    public void DoFixedUpdate()
    {
        if (Interval < MinimumInterval)
            return;
        if (!_unit.ActionsDisabled)
            SecondsSinceLastExecution += GameLoop.DeltaTime;

        // The action itself may shorten the interval to nothing.
        while (CanExecuteAction && Interval >= MinimumInterval)
        {
            _callback(SecondsSinceLastExecution - Interval);
            SecondsSinceLastExecution -= Interval;
        }
    }
}
