/*
 * Draws numbers and chances from the shared DisplayRandom.Source.
 */
namespace Brimhold;

public static partial class Utilities
{
    /// <summary>From 0 up to, but not including, the maximum.</summary>
    public static int Random(int max) => DisplayRandom.Source.Next(max);

    public static int Random(int min, int max) => DisplayRandom.Source.Next(min, max);

    public static float Random(float min, float max) => min + (float)DisplayRandom.Source.NextDouble() * (max - min);

    /// <summary>
    /// The roll is a whole number from 1 to 100, so 25 succeeds on 25 rolls in 100.
    /// </summary>
    public static bool RandomChance(float percent) => percent >= Random(0, 100) + 1;
}
