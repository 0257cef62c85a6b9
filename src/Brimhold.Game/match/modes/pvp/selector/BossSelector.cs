using Brimhold.PVP;

namespace Brimhold;

/// <summary>Announces the next boss, and rolls how many of its small eyes open to make the round's monsters resist debuffs.</summary>
public sealed class BossSelector : View
{
    private const int SmallEyes = 5;

    private static readonly FInt EyeChanceBase = FInt.Create(0.25);
    private static readonly FInt EyeChanceIncreasePerRound = FInt.Create(0.05);

    private int[] _openEyes = [];

    /// <summary>Shared state, unlike the rest of the selector.</summary>
    public int SmallEyeCount => _openEyes.Length;

    public bool Playing => Rounds.IsBossSelectorPlaying;

    private static PVPRoundManager Rounds => GameAssets.PVPRoundManager;

    public void Play()
    {
        var rng = GameAssets.GameManager.RandomManager.RoundRng;
        var chance = EyeChanceBase + EyeChanceIncreasePerRound * Rounds.Round;
        var eyes = Enumerable.Range(1, SmallEyes);
        var count = eyes.Count(_ => FInt.NextDouble(rng) < chance);
        _openEyes =
            count == 0
                ? []
                :
                [
                    .. eyes.Select(eye => (eye, key: rng.Next()))
                        .ToList()
                        .OrderBy(draw => draw.key)
                        .Take(count)
                        .Select(draw => draw.eye),
                ];
    }

    protected override Node Layout() => Ui.Stack();
}
