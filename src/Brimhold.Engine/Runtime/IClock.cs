namespace Brimhold.Engine;

/// <summary>The one source of time; tests and the lab inject a <see cref="ManualClock"/>.</summary>
public interface IClock
{
    /// <summary>Monotonic time since the clock was made.</summary>
    TimeSpan Elapsed { get; }

    DateTime UtcNow { get; }
}
