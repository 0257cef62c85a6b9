namespace Brimhold;

/// <summary>What the Gambler has won in one round of a PVP match. It holds for both sides.</summary>
public sealed record GamblerRoundInfo(int Round, FInt HealthModifier, FInt SpeedModifier, BossData Boss)
{
    private const int MostSteps = 5;

    private static readonly FInt Step = FInt.Create(0.05);
    private static GamblerRoundInfo? _instance;

    static GamblerRoundInfo() => ProcessState.OnReset(Reset);

    /// <summary>Every value that health and speed can roll, ascending.</summary>
    public static IReadOnlyList<FInt> Modifiers { get; } =
    [.. Enumerable.Range(-MostSteps, 2 * MostSteps + 1).Select(ModifierAt)];

    /// <summary>The first read of a round draws shared dice, so only code that every peer runs in the same tick may use it.</summary>
    public static GamblerRoundInfo Instance => _instance = Rolled ?? Roll();

    /// <summary>This round's record, if it has been rolled. Anyone may read it.</summary>
    public static GamblerRoundInfo? Rolled => _instance?.Round == GameAssets.PVPRoundManager.Round ? _instance : null;

    /// <summary>A replay or a rematch must draw for itself.</summary>
    public static void Reset() => _instance = null;

    /// <summary>The change as a signed percentage.</summary>
    public static string Describe(FInt modifier) =>
        (modifier > 1 ? "+" : "") + Format.Percent((modifier - 1).FloatValue);

    private static FInt ModifierAt(int steps) => 1 + steps * Step;

    private static GamblerRoundInfo Roll()
    {
        var rng = GameAssets.GameManager.RandomManager.RoundRng;
        var health = ModifierAt(rng.Next(-MostSteps, MostSteps + 1));
        var speed = ModifierAt(rng.Next(-MostSteps, MostSteps + 1));
        var boss = BossAssets.GetRandomBoss(rng, [BossId.Gambler]);

        var line = $"Gambler | Health Modifier: {health}, Speed Modifier: {speed} | Ability: {boss.Name}";
        CatLogger.Log(LogCategory.GameLogic, line);
        StateLogger.Log(line);
        return new(GameAssets.PVPRoundManager.Round, health, speed, boss);
    }
}
