namespace Brimhold;

/// <summary>The merge-tier badges, which all heroes share.</summary>
public static class TierAssets
{
    private static readonly int[] ExplosionColors = [0x8CEB78, 0x7DB0FF, 0xC08CFF, 0xFFA347, 0xFF6B5E, 0xFFD23F];

    /// <summary>The badge of tier n is entry n - 1.</summary>
    public static IReadOnlyList<Sprite> Tiers { get; } =
    [.. Enumerable.Range(1, 7).Select(tier => Sprite.Named($"tiers/Tier{tier}"))];

    /// <summary>The colour of the burst when a hero of that tier is made. The first merge makes tier 2.</summary>
    public static Color ExplosionColor(int tier) =>
        Color.Rgb(ExplosionColors[Math.Clamp(tier - 2, 0, ExplosionColors.Length - 1)]);
}
