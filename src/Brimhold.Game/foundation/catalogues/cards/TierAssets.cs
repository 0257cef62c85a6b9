namespace Brimhold;

/// <summary>The merge-tier badges, which all heroes share.</summary>
public static class TierAssets
{
    /// <summary>The badge of tier n is entry n - 1.</summary>
    public static IReadOnlyList<Sprite> Tiers { get; } =
    [.. Enumerable.Range(1, 7).Select(tier => Sprite.Named($"tiers/Tier{tier}"))];
}
