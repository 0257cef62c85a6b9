namespace Brimhold;

/// <summary>Measures the loop's time since its restart, so the tick of the restart does not count.</summary>
public sealed class StampedCooldown : Cooldown
{
    private FInt _startedAt;

    private static FInt Now => GameAssets.GameManager.HasGameLoop ? GameAssets.GameLoop.Time : FInt.Zero;

    /// <summary>Keeps this tick from counting.</summary>
    public void Hold() => _startedAt = FInt.Min(_startedAt + GameLoop.DeltaTime, Now);

    public void Update() => Remaining = FInt.Max(Length - (Now - _startedAt), FInt.Zero);

    protected override void Rewind() => _startedAt = Now;
}
