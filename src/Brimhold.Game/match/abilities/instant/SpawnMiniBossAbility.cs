namespace Brimhold;

/// <summary>Sends a mini boss to the other side. Its death pays the sender, and in PVP at the opponent's cost.</summary>
public sealed class SpawnMiniBossAbility : CooldownAbility
{
    // The price may have risen, or the energy gone, by the host's tick; and the host refuses without a word.
    private const int TicksToAwaitAnswer = 40;

    private int _energyCostPerMonster;
    private int _clickedAtFrame;

    public FInt EnergyCost =>
        GameManager.IsPVPMode ? (FInt)(GameAssets.PVPRoundManager.Round * _energyCostPerMonster) : FInt.Zero;

    public bool CanAfford => EnergyManager.CurrentEnergy >= EnergyCost;

    // Between rounds the paths are cleared, and a monster that came then would be left standing.
    public override bool CanBeActivated => base.CanBeActivated && CanAfford && !GameAssets.RoundManager.IsBetweenRounds;

    protected override (AbilityType Type, ActiveAbilityType Payment) Kind =>
        (AbilityType.Active, GameManager.IsCOOPMode ? ActiveAbilityType.Cooldown : ActiveAbilityType.Combo);

    public override void AbilityStart()
    {
        EnergyManager.CurrentEnergyChanged += SetupPlayerAbility;
        GameAssets.RoundManager.NewRoundStarted += SetupPlayerAbility;
    }

    public override void DoFixedUpdate()
    {
        base.DoFixedUpdate();
        if (IsLocked && GameManager.FrameId >= _clickedAtFrame + TicksToAwaitAnswer)
            IsLocked = false;
    }

    protected override void CalculateStats() => _energyCostPerMonster = GetAttributeBaseValue("Energy Cost").IntValue;

    protected override void OnClick()
    {
        _clickedAtFrame = GameManager.FrameId;
        base.OnClick();
    }

    protected override void TakeEffect()
    {
        EnergyManager.DecreaseEnergy(EnergyCost);
        var miniBoss = GameManager.GetOtherZone(Zone).MonsterManager.SpawnMiniBoss();
        miniBoss.Killed += () => MiniBossKilled(miniBoss);
    }

    protected override void Draw(PlayerAbilityButton button) =>
        button.UpdateComboDisplay(CanBeActivated, CanAfford, TimeRemaining, $"{EnergyCost.IntValue}");

    private void MiniBossKilled(Monster miniBoss)
    {
        if (miniBoss.DiedAtGate)
            return;
        var bounty = EnergyManager.MonsterKilled(miniBoss);
        if (!GameManager.IsCOOPMode)
            miniBoss.Zone.EnergyManager.DecreaseEnergy(bounty);
    }
}
