/*
 * Times both the cooldown and the boost with one clock, _phase, while IsActive tells which of them
 * is running. A match begins on cooldown. Activate switches to the boost and gives the modifier to
 * the heroes on the board, and the subscription made in AbilityStart gives it to those that arrive
 * later. The tick that finds the clock run out calls EndBoost, which goes back to the cooldown.
 */
namespace Brimhold;

/// <summary>Boosts one stat of all the side's heroes for a while. The cooldown starts when the boost ends.</summary>
public abstract class TimedBoostAbility(UnitAttributeModifierType stat, string attribute) : InstantAbility
{
    private readonly StampedCooldown _phase = new();

    public FInt SecondsCooldown { get; private set; }
    public FInt SecondsDuration { get; private set; }

    /// <summary>A boost is running.</summary>
    public bool IsActive { get; private set; }

    public sealed override bool CanBeActivated => !IsActive && _phase.IsOver;

    /// <summary>
    /// The lightning lasts as long as the boost, instead of the usual second.
    /// </summary>
    protected sealed override FInt LightningSeconds => SecondsDuration;

    public sealed override void AbilityStart() => UnitManager.UnitActivated += BoostIfActive;

    public sealed override void DoFixedUpdate()
    {
        // An idle phase stops the cooldown, but not a boost.
        if (!IsActive && InIdlePhase)
            _phase.Hold();
        _phase.Update();
        if (IsActive && _phase.IsOver)
            EndBoost();
        RedrawIfChanged(_phase.WholeSeconds);
    }

    protected sealed override void CalculateStats() =>
        (SecondsCooldown, SecondsDuration) = (
            GetAttributeBaseValue(CooldownAttribute),
            GetAttributeBaseValue("Duration")
        );

    protected sealed override void AbilityInitialize() => _phase.Restart(SecondsCooldown);

    protected sealed override void Activate()
    {
        // Has to come before the loop over the heroes, since BoostIfActive does nothing while this
        // is false. It also refuses a second command of the same tick.
        IsActive = true;
        _phase.Restart(SecondsDuration);
        UnitManager.ActiveUnits.ForEach(BoostIfActive);
    }

    protected sealed override void Draw(PlayerAbilityButton button) =>
        button.UpdateCooldownDisplay(
            IsActive,
            isCancellable: false,
            CanBeActivated,
            _phase.Remaining,
            showCooldownWhileActive: true
        );

    private void BoostIfActive(Unit unit)
    {
        if (IsActive)
            unit.ApplyAttributeModifier(OwnModifier(stat, GetAttributeBaseValue(attribute)));
    }

    private void EndBoost()
    {
        IsActive = false;
        // With a cooldown of 20 and a duration of 5, uses are at least 25 seconds apart, and idle
        // phases add to that.
        _phase.Restart(SecondsCooldown);
        // Removal goes by this ability's Id, the source that OwnModifier wrote into the modifier.
        foreach (var unit in UnitManager.ActiveUnits)
            unit.RemoveAttributeModifiersBySourceId(Id);
        SetupPlayerAbility();
    }
}
