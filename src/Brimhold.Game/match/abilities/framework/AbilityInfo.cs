/*
 * Maps the card of a side's ability to the class that plays it. Create only constructs the object:
 * its Id, Zone, Rng and card numbers stay unset until Ability.Initialize runs, so that call has to
 * come before any other use. Being a record, two infos with the same card are equal.
 */
namespace Brimhold;

/// <summary>A side's ability card, and the class that plays it.</summary>
public sealed record AbilityInfo(CardId CardId)
{
    /// <summary>
    /// The enum member's own name, so CardId.Reroll gives "Reroll"; Create puts it in its error
    /// message.
    /// </summary>
    public string AbilityName => $"{CardId}";

    /// <summary>
    /// Builds a new instance at every call, so two sides that hold the same card share no state. A
    /// card without an arm here throws, so a new ability needs one.
    /// </summary>
    public Ability Create() =>
        CardId switch
        {
            CardId.EnhancedAttackSpeed => new EnhancedAttackSpeedAbility(),
            CardId.EnhancedAttackDamage => new EnhancedAttackDamageAbility(),
            CardId.Reroll => new RerollAbility(),
            CardId.SpawnMiniBoss => new SpawnMiniBossAbility(),
            CardId.MeteorShower => new MeteorShowerAbility(),
            CardId.CopyHero => new CopyHeroAbility(),
            CardId.ReplaceHero => new ReplaceHeroAbility(),
            CardId.TierUpgrade => new TierUpgradeAbility(),
            CardId.Blizzard => new BlizzardAbility(),
            CardId.PrimaryMerges => new PrimaryMergesAbility(),
            CardId.EnhancedCritDamage => new EnhancedCritDamageAbility(),
            CardId.BossHealth => new BossHealthAbility(),
            CardId.PrimarySpawn => new PrimarySpawnAbility(),
            CardId.EnergyBoost => new EnergyBoostAbility(),
            CardId.EnergyPower => new EnergyPowerAbility(),
            CardId.CheaperHeroes => new CheaperHeroesAbility(),
            CardId.EnhancedMerge => new EnhancedMergeAbility(),
            CardId.MergeSpawn => new MergeSpawnAbility(),
            CardId.EnhancedCritChance => new EnhancedCritChanceAbility(),
            CardId.Instakill => new InstakillAbility(),
            CardId.EnergyPack => new EnergyPackAbility(),
            CardId.MergeAny => new MergeAnyAbility(),
            CardId.BoardArrangement => new BoardArrangementAbility(),
            _ => throw new InvalidOperationException($"The deck's last card, {AbilityName}, is not an ability."),
        };
}
