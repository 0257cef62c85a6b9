namespace Brimhold;

public static partial class Utilities
{
    /// <summary>The dice of the interface and the bots, never of anything that peers must agree on. Tests may seed them.</summary>
    public static Random InterfaceRandom { get; set; } = new();

    /// <summary>From 0 up to, but not including, the maximum.</summary>
    public static int Random(int max) => InterfaceRandom.Next(max);

    public static int Random(int min, int max) => InterfaceRandom.Next(min, max);

    public static float Random(float min, float max) => min + (float)InterfaceRandom.NextDouble() * (max - min);

    public static bool RandomChance(float percent) => percent >= Random(0, 100) + 1;
}
