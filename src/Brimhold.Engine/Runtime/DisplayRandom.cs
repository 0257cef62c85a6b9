using System.Diagnostics.CodeAnalysis;

namespace Brimhold.Engine;

/// <summary>
/// The one source of chance for what is only shown or only chosen on this device: particles, a bolt's zigzag, where an
/// idle loop starts, a tip, a bot's whim. No peer ever sees a draw from it, so it may be seeded from the clock; the
/// screens command and the soak seed it, so that their runs repeat.
/// </summary>
public static class DisplayRandom
{
    static DisplayRandom() => ProcessState.OnReset(() => Source = FromTheClock());

    public static Random Source { get; private set; } = FromTheClock();

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float NextSingle() => Source.NextSingle();

    /// <summary>From 0 up to, but not including, the maximum.</summary>
    public static int Next(int max) => Source.Next(max);

    public static float Between(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    [SuppressMessage("ApiDesign", "RS0030", Justification = "Only this device ever sees what it draws.")]
    private static Random FromTheClock() => new();
}
