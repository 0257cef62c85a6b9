/*
 * Rolls whenever the next hero changes, and on success overwrites it with the first of the deck's
 * cards.
 */
namespace Brimhold;

/// <summary>Sometimes turns the next hero into the deck's first.</summary>
public sealed class PrimarySpawnAbility : PassiveAbility
{
    private FInt _increasedChance;

    public override void AbilityStart() => UnitManager.NextUnitChanged += NextUnitChanged;

    protected override void CalculateStats() => _increasedChance = GetAttributeBaseValue("Increased Chance");

    private void NextUnitChanged()
    {
        var primary = UnitManager.UnitCardIds[0];
        // A next hero that is already the first returns before the roll, so it uses up no chance.
        if (UnitManager.NextUnit == primary || !GetRngProc(_increasedChance))
            return;
        UnitManager.SetNextUnit(primary);
        TriggerLightningBolt();
    }
}
