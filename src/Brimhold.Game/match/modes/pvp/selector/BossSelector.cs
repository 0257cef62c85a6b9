using Brimhold.PVP;

namespace Brimhold;

/// <summary>Announces the next boss, and rolls how many of its small eyes open to make the round's monsters resist debuffs.</summary>
public sealed partial class BossSelector : View
{
    private const int SmallEyes = 5;

    private static readonly FInt EyeChanceBase = FInt.Create(0.25);
    private static readonly FInt EyeChanceIncreasePerRound = FInt.Create(0.05);

    private int[] _openEyes = [];

    /// <summary>Shared state, unlike the rest of the selector.</summary>
    public int SmallEyeCount => _openEyes.Length;

    /// <summary>Whether the show is on. The round does not wait for it, but cuts it short.</summary>
    public bool Playing { get; private set; }

    private static PVPRoundManager Rounds => GameAssets.PVPRoundManager;

    /// <summary>Every peer draws here, in this order, whether or not it shows anything.</summary>
    public void Play()
    {
        var rng = GameAssets.GameManager.RandomManager.RoundRng;
        var chance = EyeChanceBase + EyeChanceIncreasePerRound * Rounds.Round;
        var eyes = Enumerable.Range(1, SmallEyes);
        var count = eyes.Count(_ => FInt.NextDouble(rng) < chance);
        var keys = count == 0 ? [] : eyes.Select(_ => rng.Next()).ToArray();
        _openEyes = [.. eyes.Take(keys.Length).OrderBy(eye => keys[eye - 1]).Take(count)];
        StartShow();
    }
}
