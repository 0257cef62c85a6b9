/*
 * Applies its own attack speed modifier during each stat recalculation, and so does not request
 * another one.
 */
namespace Brimhold;

/// <summary>Attacks faster with every energy level.</summary>
public sealed class CrusaderUnit : Unit
{
    protected override void UnitRecalculateStats() =>
        ApplyAttributeModifier(
            OwnModifier(UnitAttributeModifierType.AttackSpeed, GetAttributeValue("Attack Speed Increase")),
            recalculate: false
        );
}
