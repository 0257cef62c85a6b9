namespace Brimhold;

/// <summary>A targeted ability that costs a share of the next hero's price, and then cools down.</summary>
public abstract class PricedTargetedAbility(string targetName) : TargetedAbility(targetName)
{
    private readonly StagedActionQueue _stagedActionQueue = new();
    private readonly CountedCooldown _cooldown = new();
    private FInt _percentEnergyCost;

    public FInt EnergyCost => UnitManager.UnitPurchaseCost * _percentEnergyCost;

    /// <summary>The price is the button's business: a use that is on its way must not be refused.</summary>
    public override bool CanBeActivated => _cooldown.IsOver;

    protected sealed override (AbilityType Type, ActiveAbilityType Payment) Kind =>
        (AbilityType.Active, ActiveAbilityType.Combo);

    public sealed override void AbilityStart()
    {
        base.AbilityStart();
        EnergyManager.DisplayEnergyChanged += SetupPlayerAbility;
        UnitManager.UnitPurchased += _ => SetupPlayerAbility();
    }

    public sealed override void DoFixedUpdate()
    {
        _cooldown.Tick();
        RedrawIfChanged(_cooldown.WholeSeconds);
    }

    protected sealed override void CalculateStats() => _percentEnergyCost = GetAttributeBaseValue("Energy Cost");

    protected sealed override void AbilityInitialize() => _cooldown.Restart(GetAttributeBaseValue(CooldownAttribute));

    /// <summary>Stages the change of the board and returns its commit step; null if the board refuses.</summary>
    protected abstract Action? StageChange(int index);

    protected bool Execute(int index, CommitType commitType) =>
        _stagedActionQueue.Execute(() => Stage(index), commitType);

    protected sealed override void Draw(PlayerAbilityButton button) =>
        button.UpdateDisplay(
            new()
            {
                IsActive = IsActive,
                IsCancellableWhileActive = true,
                // A copy needs a free square: a button that is lit but takes no click would look broken.
                CannotBeActivated = _cooldown.IsOver && !CanBeActivated,
                HasCooldown = true,
                Cooldown = _cooldown.Remaining,
                HasEnergyCost = true,
                EnergyCost = EnergyCost,
                CurrentEnergy = EnergyManager.CurrentEnergy,
            }
        );

    private Action? Stage(int index)
    {
        if (StageChange(index) is not { } commitChange)
            return null;
        var stagedCost = EnergyCost;
        EnergyManager.StageDecreaseEnergy(stagedCost);
        AbilityWasStaged();
        return () =>
        {
            commitChange();
            // A purchase may have been committed since. The other peers know only the price of this moment.
            EnergyManager.StageIncreaseEnergy(stagedCost);
            EnergyManager.DecreaseEnergy(EnergyCost);
            _cooldown.Restart();
            AbilityWasActivated();
        };
    }
}
