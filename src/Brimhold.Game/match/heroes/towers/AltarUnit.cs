namespace Brimhold;

/// <summary>Heroes that are dropped on it are sacrificed to make its aura stronger.</summary>
public sealed class AltarUnit : Unit
{
    public static readonly IReadOnlyList<CardId> MergeIfSameTier = [CardId.Altar, CardId.Pixie, CardId.Shifter];
    public static readonly IReadOnlyList<CardId> DoNotMergeIfSameTier = [CardId.Camo];

    public int SacrificeCount { get; set; }

    public void Sacrifice(int mergeTier, int extraCount) =>
        SacrificeCount += extraCount + Utilities.TierPowerOfTwo(mergeTier);
}
