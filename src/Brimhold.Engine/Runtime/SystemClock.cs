using System.Diagnostics;

namespace Brimhold.Engine;

/// <summary>Real time, or a multiple of it for tools that cannot wait.</summary>
public sealed class SystemClock(double speed = 1) : IClock
{
    private readonly long _started = Stopwatch.GetTimestamp();

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(_started) * speed;
    public DateTime UtcNow => DateTime.UtcNow;
}
