namespace Brimhold;

/// <summary>Lowers the step by which the price of a hero grows.</summary>
public sealed class CheaperHeroesAbility : PassiveAbility
{
    public override void AbilityStart() =>
        UnitManager.SetUnitPurchaseCostIncrement(GetAttributeBaseValue("Energy Increment"));
}
