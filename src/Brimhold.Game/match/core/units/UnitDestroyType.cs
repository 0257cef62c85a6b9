/*
 * Tells destroy handlers why a hero went; towers search for neighbours again at once on
 * LavaAbility and AltarSacrifice.
 */
namespace Brimhold;

/// <summary>Why a hero left the board.</summary>
public enum UnitDestroyType
{
    None,
    Merge,
    Pixie,
    BoardArrangement,
    PrimaryMergesAbility,
    TierUpgradeAbility,
    EnhancedMergeAbility,
    Replace,
    CamoCopy,
    OnDestroy,
    LavaAbility,
    AltarSacrifice,
    AltarMerge,
    ReplaceHeroAbility,
}
