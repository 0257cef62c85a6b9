namespace Brimhold;

/// <summary>The bosses.</summary>
public static class BossAssets
{
    /// <summary>In <see cref="BossId"/> order on every peer, since the boss draw depends on it.</summary>
    public static IReadOnlyList<BossData> AllBossData { get; } =
    [.. Enum.GetValues<BossId>().Where(id => id != BossId.None).Select(id => new BossData(id))];

    /// <summary>Draws exactly one die. At least one boss must be left after the exclusions.</summary>
    public static BossData GetRandomBoss(Random rng, IEnumerable<BossId>? excludeBosses = null)
    {
        var candidates = AllBossData.ExceptBy(excludeBosses ?? [], boss => boss.BossId).ToList();
        return candidates[rng.Next(candidates.Count)];
    }
}
