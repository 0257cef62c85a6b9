namespace Brimhold;

/// <summary>How a hero came onto the board.</summary>
public enum UnitSpawnType
{
    None,
    Purchase,
    Merge,
    CamoCopy,
    CopyHeroAbility,
    TierUpgradeAbility,
    EnhancedMergeAbility,
    MergeSpawnAbility,
    PrimaryMergesAbility,
    AshSpawn,
    Rearrange,
    Replace,
}
