namespace Brimhold;

/// <summary>A bonus that grows in steps, each a fixed share of the one before. Every step is truncated, so the growth ends.</summary>
public sealed class DiminishingBonus(FInt decay)
{
    private FInt _nextStep;

    public int Steps { get; private set; }
    public FInt Total { get; private set; }

    public void Grow()
    {
        Steps++;
        Total += _nextStep;
        _nextStep *= decay;
    }

    /// <summary>Sums that many steps afresh, from another first one.</summary>
    public void Rebuild(FInt firstStep, int steps)
    {
        (_nextStep, Total, Steps) = (firstStep, FInt.Zero, 0);
        while (Steps < steps)
            Grow();
    }
}
