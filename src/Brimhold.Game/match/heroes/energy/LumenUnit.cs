namespace Brimhold;

/// <summary>Leaves a share of the next hero's price behind.</summary>
public sealed class LumenUnit : PartingGiftUnit
{
    public override FInt BonusEnergy => Zone.UnitManager.UnitPurchaseCost * Bonus;
}
