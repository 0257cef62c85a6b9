namespace Brimhold.Tests;

/// <summary>
/// A clock that only goes forward, and only as far as the test moves it; its wall clock follows it, and the test may
/// also set that alone, as a machine's clock is set.
/// </summary>
public sealed class SteppedClock : TimeProvider
{
    private readonly DateTimeOffset _began = DateTimeOffset.UtcNow;
    private long _ticks;
    private long _wallSteps;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() =>
        _began + TimeSpan.FromTicks(Interlocked.Read(ref _ticks) + Interlocked.Read(ref _wallSteps));

    public void Pass(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);

    /// <summary>Sets the wall clock on or back by the step, which the clock that only goes forward does not follow.</summary>
    public void StepWall(TimeSpan step) => Interlocked.Add(ref _wallSteps, step.Ticks);
}
