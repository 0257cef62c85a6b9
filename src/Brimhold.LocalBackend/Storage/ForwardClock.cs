namespace Brimhold.LocalBackend;

/// <summary>Readings of the backend's clock that only goes forward, for what it times in memory.</summary>
public static class ForwardClock
{
    /// <summary>How far the clock has gone since it began: never less than a reading taken before.</summary>
    public static TimeSpan Elapsed(this TimeProvider clock) => clock.GetElapsedTime(0);
}
