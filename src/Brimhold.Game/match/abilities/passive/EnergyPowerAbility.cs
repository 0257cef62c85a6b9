/*
 * Recomputes one shared damage modifier whenever the side's energy changes and applies it again to
 * the active heroes. A hero that is activated later receives the same modifier with its latest
 * value. The bonus is linear at first and then scaled by MultiplierAt.
 */
namespace Brimhold;

/// <summary>Gives every hero more damage for each hundred energy that the side holds.</summary>
public sealed class EnergyPowerAbility : PassiveAbility
{
    private const int LinearUpTo = 10_000;
    private const int GreatestMultiplier = 32;

    // Beyond the linear part the bonus doubles with every tenfold of energy, along a line (in millionths) in each band.
    private static readonly (int Below, FInt Slope, FInt Intercept)[] Bands =
    [
        (100_000, FInt.Create(11.11f), FInt.Create(888888.875f)),
        (1_000_000, FInt.Create(2.22f), FInt.Create(1777777.75f)),
        (10_000_000, FInt.Create(0.44f), FInt.Create(3555555.5f)),
        (100_000_000, FInt.Create(0.0888f), FInt.Create(7111111f)),
        (1_000_000_000, FInt.Create(0.0177f), FInt.Create(14222222f)),
    ];

    private FInt _percentModifier;

    private UnitAttributeModifier Modifier => field ??= OwnModifier(UnitAttributeModifierType.Damage, FInt.Zero);

    public override void AbilityStart()
    {
        EnergyManager.CurrentEnergyChanged += CurrentEnergyChanged;
        UnitManager.UnitActivated += ApplyDamageModifier;
    }

    protected override void CalculateStats() => _percentModifier = GetAttributeBaseValue("Damage Increase");

    /// <summary>
    /// The bands are tried in ascending order, so the first upper bound above the energy wins. At
    /// 50,000 energy that gives (11.11 * 50,000 + 888,888.875) / 1,000,000, about 1.44.
    /// </summary>
    private static FInt MultiplierAt(FInt energy)
    {
        if (energy < LinearUpTo)
            return FInt.OneF;
        foreach (var (below, slope, intercept) in Bands)
            if (energy < below)
                return (slope * energy + intercept) / 1_000_000;
        return (FInt)GreatestMultiplier;
    }

    private void CurrentEnergyChanged()
    {
        var energy = EnergyManager.CurrentEnergy;
        // The linear part stops growing at 10,000: 500 energy gives 5 times the percentage, and
        // 20,000 gives 100 times it, times about 1.11.
        Modifier.Value = FInt.Min(energy, (FInt)LinearUpTo) * _percentModifier / 100 * MultiplierAt(energy);
        foreach (var unit in UnitManager.ActiveUnits)
            ApplyDamageModifier(unit);
    }

    private void ApplyDamageModifier(Unit unit) => unit.ApplyAttributeModifier(Modifier);
}
