namespace Brimhold;

/// <summary>Leaves a fixed amount of energy behind.</summary>
public sealed class CharmerUnit : PartingGiftUnit
{
    public override FInt BonusEnergy => Bonus;
}
