namespace Brimhold.GameModes.COOP;

/// <summary>The relics that waves are worth, as the match counts them and as the backend pays them.</summary>
public static class COOPRelics
{
    private const int PerCycle = 8;

    /// <summary>The running total within a cycle of five waves, which pay 1, 1, 2, 1 and 3.</summary>
    private static ReadOnlySpan<int> WithinCycle => [0, 1, 2, 4, 5];

    public static int ForCompletedWaves(int waves) => PerCycle * (waves / 5) + WithinCycle[waves % 5];
}
