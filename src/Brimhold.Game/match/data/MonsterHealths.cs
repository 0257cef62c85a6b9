namespace Brimhold;

/// <summary>The base health of a PVP monster for each second of round time. It is shared state.</summary>
public static class MonsterHealths
{
    private const int Seconds = 3600;

    public static IReadOnlyList<int> Values { get; } = [.. Enumerable.Range(1, Seconds).Select(Curve)];

    /// <summary>After an hour the health grows no further.</summary>
    public static int At(int elapsedSeconds) => Values[Math.Min(elapsedSeconds, Seconds - 1)];

    // The curve steps up where each of the first four rounds ends. No value lies near a rounding edge, so small differences
    // between the platforms' Math.Pow cannot change one.
    private static int Curve(int second) =>
        second switch
        {
            < 120 => 100 + 125 * (second / 10),
            < 220 => ToHundreds(Math.Pow(second, 1.75) - 2300),
            < 300 => ToHundreds(Math.Pow(second, 1.9) - 17000),
            < 360 => ToHundreds(second * second - 55000),
            _ => ToHundreds(Math.Pow(second, 2.1) - 155000),
        };

    private static int ToHundreds(double health) => (int)Math.Floor(health / 100 + 0.5) * 100;
}
