namespace Brimhold;

/// <summary>An ability that starts with one charge and gains another every cooldown.</summary>
public abstract class StackableCooldownAbility : StackableAbility
{
    private readonly StampedCooldown _nextStack = new();

    protected virtual FInt SecondsCooldown => GetAttributeBaseValue(CooldownAttribute);

    /// <summary>Charges that this device has spent on commands which the other peers have yet to see.</summary>
    protected virtual int StagedSpends => 0;

    public sealed override void DoFixedUpdate()
    {
        if (InIdlePhase || Stacks + StagedSpends >= MaxStacks)
        {
            _nextStack.Hold();
            return;
        }
        _nextStack.Update();
        if (_nextStack.IsOver)
        {
            _nextStack.Restart(SecondsCooldown);
            AddStack();
        }
        RedrawIfChanged(_nextStack.WholeSeconds);
    }

    protected sealed override void AbilityInitialize()
    {
        _nextStack.Restart(SecondsCooldown);
        SetStacks(1);
    }

    protected sealed override void Draw(PlayerAbilityButton button)
    {
        button.UpdateCooldownDisplay(
            IsActive,
            isCancellable: true,
            CanBeActivated,
            _nextStack.Remaining,
            canStack: true,
            isMaxStacks: IsMaxStacks
        );
        button.ShowAndSetData(CanBeActivated, $"{Stacks}");
    }
}
