namespace Brimhold;

/// <summary>Adds a share to every gain of energy.</summary>
public sealed class EnergyBoostAbility : PassiveAbility
{
    private FInt _bonusEnergyPercent;
    private bool _increasingEnergy;

    public override void AbilityStart() => EnergyManager.EnergyIncreased += EnergyIncreased;

    protected override void CalculateStats() => _bonusEnergyPercent = GetAttributeBaseValue("Bonus Energy");

    private void EnergyIncreased(FInt amount)
    {
        // A bonus earns no bonus.
        if (_increasingEnergy)
            return;
        _increasingEnergy = true;
        EnergyManager.IncreaseEnergy(amount * _bonusEnergyPercent);
        _increasingEnergy = false;
    }
}
