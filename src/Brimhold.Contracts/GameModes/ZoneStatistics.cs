namespace Brimhold.GameModes;

/// <summary>What one player did in a match. The game's collector derives from it, and only these members are sent.</summary>
public class ZoneStatistics
{
    public Dictionary<CardId, float> DamageForCardId { get; set; } = [];
    public float TotalDamage { get; set; }
    public Dictionary<CardId, int> MonsterKillsForCardId { get; set; } = [];
    public Dictionary<MonsterType, int> MonsterKillsForMonsterType { get; set; } = [];

    /// <summary>Bosses are counted apart.</summary>
    public int TotalMonsterKills { get; set; }
    public Dictionary<BossId, int> BossKillsForBossId { get; set; } = [];
    public int TotalBossKills { get; set; }
    public float HighestSavedEnergy { get; set; }
    public float TotalEnergyEarned { get; set; }
    public float TotalEnergySpent { get; set; }
    public Dictionary<CardId, int> UnitPurchaseCountForCardId { get; set; } = [];
    public Dictionary<CardId, int> MergeCountForCardId { get; set; } = [];

    /// <summary>Heroes placed, by card and merge tier.</summary>
    public Dictionary<CardId, Dictionary<int, int>> MergeTierCountsForCardId { get; set; } = [];

    /// <summary>Heroes placed, by merge tier.</summary>
    public Dictionary<int, int> MergeTierCounts { get; set; } = [];
    public int TotalMerges { get; set; }
    public int AbilityActivations { get; set; }
    public virtual int UserId { get; set; }
    public virtual Dictionary<CardId, int> CardEnergyLevels { get; set; } = [];
    public virtual int TotalUnitPurchaseCount { get; set; }
}
