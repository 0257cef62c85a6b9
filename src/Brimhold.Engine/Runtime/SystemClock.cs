using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Brimhold.Engine;

/// <summary>Real time, or a multiple of it for tools that cannot wait.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "It is the machine's clock, which Time hands on.")]
public sealed class SystemClock(double speed = 1) : IClock
{
    private readonly long _started = Stopwatch.GetTimestamp();

    /// <summary>How many times as fast as real time it runs.</summary>
    public double Speed => speed;

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(_started) * speed;
    public DateTime UtcNow => DateTime.UtcNow;
}
