using System.Diagnostics.CodeAnalysis;

namespace Brimhold.Engine;

/// <summary>A clock that moves only when told to. It starts at the real date, so that a real backend agrees with it.</summary>
public sealed class ManualClock : IClock
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The real backend that it meets keeps the real date.")]
    private readonly DateTime _started = DateTime.UtcNow;

    public TimeSpan Elapsed { get; private set; }
    public DateTime UtcNow => _started + Elapsed;

    public void Advance(TimeSpan span) => Elapsed += span;

    public void Advance(double seconds) => Advance(TimeSpan.FromSeconds(seconds));
}
