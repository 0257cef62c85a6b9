namespace Brimhold;

/// <summary>Deals its damage once for every tier.</summary>
public sealed class RedKingUnit : Unit
{
    protected override void UnitRecalculateStats() =>
        ApplyAttributeModifier(
            OwnModifier(UnitAttributeModifierType.Damage, (FInt)(MergeTier - 1)),
            recalculate: false
        );
}
