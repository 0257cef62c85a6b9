/*
 * Sorts crusades by what advances them, with None as the default 0.
 */
namespace Brimhold.Crusades;

/// <summary>What a crusade counts.</summary>
public enum CrusadeType
{
    None,
    WatchAd,
    DamageMonsters,
    KillAnyMonster,
    KillSpecificMonster,
    KillAnyBoss,
    KillSpecificBoss,
    SpendGold,
    UpgradeCard,
    UpgradeEnergyLevel,
    SaveEnergy,
    SpendEnergy,
    PlayGames,
    WinPvPGames,
    CompleteCrusades,
    CompleteGameWithAdBonus,
    EarnShards,
    ReachMergeRankMultipleUnits,
    ReachMergeRankSingleUnit,
    /// <summary>
    /// The entry above is 18; 19 is skipped, and the entries below run from 21 to 23.
    /// </summary>
    UseAbilityTypeInDeck = 20,
    ActivateAbility,
    ActivateAbilitySingleBattle,
    UseUnitRoleInDeck,
}
