namespace Brimhold.COOP;

/// <summary>What a COOP wave holds, and how much faster and tougher its monsters are.</summary>
public static class COOPWaves
{
    /// <summary>Plain monsters, fast ones too, mini bosses too, plain ones again, and a boss.</summary>
    public const int CycleLength = 5;

    public const int MoveSpeedStartRound = 51;
    public const int DebuffResistanceStartRound = 101;

    private const int RoundsPerMoveSpeedStep = 50;

    private static readonly FInt[] MoveSpeedSteps = Array.ConvertAll(
        [0.01, 0.0125, 0.015, 0.0175, 0.02, 0.0225, 0.025, 0.0275, 0.03, 0.04],
        FInt.Create
    );

    private static readonly FInt DebuffResistancePerRound = FInt.Create(0.0025);
    private static readonly FInt MaxDebuffResistance = FInt.Create(0.9);

    public static bool IsBossWave(int wave) => wave % CycleLength == 0;

    /// <summary>How many monsters of a type other than the boss each side gets.</summary>
    public static int Count(MonsterType type, int wave) =>
        (type, wave % CycleLength) switch
        {
            (MonsterType.Normal, not 0) => 10,
            (MonsterType.Fast, 2) => Math.Min(7, 3 + wave / 10),
            (MonsterType.MiniBoss, 3) => Math.Min(5, 1 + (wave - 1) / 20),
            _ => 0,
        };

    /// <summary>What the wave adds to the speed factor.</summary>
    public static FInt MoveSpeedStep(int wave) =>
        wave < MoveSpeedStartRound
            ? FInt.Zero
            : MoveSpeedSteps[
                Math.Min((wave - MoveSpeedStartRound) / RoundsPerMoveSpeedStep, MoveSpeedSteps.Length - 1)
            ];

    public static FInt DebuffResistance(int wave) =>
        FInt.Min(MaxDebuffResistance, Math.Max(0, wave - DebuffResistanceStartRound + 1) * DebuffResistancePerRound);
}
