using System.Diagnostics;

namespace Brimhold.Engine;

/// <summary>Real time.</summary>
public sealed class SystemClock : IClock
{
    private readonly long _started = Stopwatch.GetTimestamp();

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(_started);
    public DateTime UtcNow => DateTime.UtcNow;
}
