namespace Brimhold;

/// <summary>The circle of an Azrael's souls. It starts towards the centre line, and the two sides' are mirror images.</summary>
public static class SoulOrbit
{
    private const float Radius = 1.5f;
    private const float DegreesPerTick = 6;
    private const int Points = 20;

    // A quarter of a sine wave as a table, since launch points are shared state and sines differ between machines.
    private static readonly FInt[] Quarter = Array.ConvertAll([0, 0.464, 0.882, 1.214, 1.427, Radius], FInt.Create);

    /// <summary>Where a soul of that age starts its flight. It runs round three times as fast as the soul is drawn.</summary>
    public static FPoint LaunchPoint(Unit hero, int ticks) =>
        FPoint.VectorAdd(hero.FixedPosition, new(Sine(ticks), Sine(ticks + Points / 4) * Upwards(hero)));

    public static Vector2 DrawnAt(Unit hero, float ticks)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(ticks * DegreesPerTick));
        return hero.Node.Position + Radius * new Vector2(sin, cos * Upwards(hero));
    }

    private static int Upwards(Unit hero) => hero.Zone.IsOpponent ? -1 : 1;

    private static FInt Sine(int point)
    {
        var (halfTurns, step) = Math.DivRem(point, Points / 2);
        var height = Quarter[Math.Min(step, Points / 2 - step)];
        return halfTurns % 2 == 0 ? height : height.Inverse;
    }
}
