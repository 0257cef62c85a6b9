namespace Brimhold;

/// <summary>A hero that pays energy when it is merged, sacrificed or taken by a boss.</summary>
public abstract class PartingGiftUnit : Unit
{
    private const string Attribute = "Bonus Energy";

    private FInt _stagedEnergy;

    /// <summary>What it would pay now.</summary>
    public abstract FInt BonusEnergy { get; }

    /// <summary>The card's number. Its tier table is a factor.</summary>
    protected FInt Bonus { get; private set; }

    protected sealed override void UnitRecalculateStats() => Bonus = GetAttributeTimesTier(Attribute);

    protected sealed override void UnitOnStageDestroy(UnitDestroyType destroyType)
    {
        if (!Pays(destroyType))
            return;
        _stagedEnergy = BonusEnergy;
        BonusEnergyPopup.Create(Node.Position, _stagedEnergy.IntValue);
        Zone.EnergyManager.StageIncreaseEnergy(_stagedEnergy);
    }

    // The amount can change between the two steps. Peers stage at different ticks, so only today's amount is shared.
    protected sealed override void UnitOnDestroy(UnitDestroyType destroyType)
    {
        Zone.EnergyManager.StageDecreaseEnergy(_stagedEnergy);
        _stagedEnergy = FInt.Zero;
        if (Pays(destroyType))
            Zone.EnergyManager.IncreaseEnergy(BonusEnergy);
    }

    private static bool Pays(UnitDestroyType destroyType) =>
        destroyType
            is UnitDestroyType.Merge
                or UnitDestroyType.Replace
                or UnitDestroyType.OnDestroy
                or UnitDestroyType.LavaAbility
                or UnitDestroyType.AltarSacrifice;
}
