namespace Brimhold;

/// <summary>All the side's heroes hit harder for a while.</summary>
public sealed class EnhancedAttackDamageAbility()
    : TimedBoostAbility(UnitAttributeModifierType.Damage, "Damage Increase");
