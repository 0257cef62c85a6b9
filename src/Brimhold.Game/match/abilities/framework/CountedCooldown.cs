namespace Brimhold;

/// <summary>Counts the ticks outside idle phases, the tick of its restart included.</summary>
public sealed class CountedCooldown : Cooldown
{
    private FInt _elapsedMs;

    public void Tick()
    {
        if (!GameAssets.RoundManager.InIdlePhase)
            _elapsedMs += GameLoop.DeltaTimeMs;
        Remaining = FInt.Max(Length * 1000 - _elapsedMs, FInt.Zero) / 1000;
    }

    protected override void Rewind() => _elapsedMs = FInt.Zero;
}
