namespace Brimhold;

/// <summary>All the side's heroes attack faster for a while.</summary>
public sealed class EnhancedAttackSpeedAbility()
    : TimedBoostAbility(UnitAttributeModifierType.AttackSpeed, "Attack Speed Increase");
