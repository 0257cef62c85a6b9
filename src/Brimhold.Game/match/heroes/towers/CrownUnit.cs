/*
 * Offers a damage and an attack speed modifier, both its own, through TowerAttributeModifiers for
 * the tower base class to use.
 */
namespace Brimhold;

/// <summary>Makes its neighbours hit harder and faster.</summary>
public sealed class CrownUnit : TowerUnit
{
    private List<UnitAttributeModifier> _towerAttributeModifiers = [];

    /// <summary>
    /// Each recalculation puts a new list here, so read it again rather than keep one.
    /// </summary>
    public override List<UnitAttributeModifier> TowerAttributeModifiers => _towerAttributeModifiers;

    protected override void RecalculateTowerStats() =>
        _towerAttributeModifiers = [
            OwnModifier(UnitAttributeModifierType.Damage, GetAttributeValue("Damage Increase")),
            OwnModifier(UnitAttributeModifierType.AttackSpeed, GetAttributeValue("Attack Speed Increase")),
        ];
}
