namespace Brimhold;

/// <summary>Raises every hero's chance of a critical hit.</summary>
public sealed class EnhancedCritChanceAbility : PassiveAbility
{
    protected override void AbilityInitialize() => Zone.CritChance += GetAttributeBaseValue("Crit Chance Increase");
}
