namespace Brimhold;

/// <summary>Raises the multiplier of the side's critical hits.</summary>
public sealed class EnhancedCritDamageAbility : PassiveAbility
{
    public override void AbilityStart() => Zone.CritMultiplier += GetAttributeBaseValue("Crit Damage Increase");
}
