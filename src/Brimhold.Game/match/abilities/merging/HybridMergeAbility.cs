namespace Brimhold;

/// <summary>An ability whose charges are won by chance on plain merges, and spent on armed ones.</summary>
public abstract class HybridMergeAbility : StackableAbility
{
    protected FInt TriggerChance => GetAttributeBaseValue("Trigger Chance");

    protected sealed override (AbilityType Type, ActiveAbilityType Payment) Kind =>
        (AbilityType.Hybrid, ActiveAbilityType.None);

    public sealed override void AbilityStart() =>
        UnitManager.UnitMergeStaged += (merged, _, _) => UnitMergeStaged(merged);

    /// <summary>The chance of a charge from a plain merge that gave a hero of that tier.</summary>
    public abstract FInt GetTriggerChance(int mergedTier);

    /// <summary>What an armed merge gains besides that which the board gives it.</summary>
    protected virtual void Reward(Unit merged) { }

    protected sealed override void Draw(PlayerAbilityButton button) =>
        button.UpdateDisplay(
            new()
            {
                IsActive = IsActive,
                IsCancellableWhileActive = true,
                IsStackable = true,
                CurrentStacks = Stacks,
                MaxStacks = MaxStacks,
            }
        );

    private void UnitMergeStaged(Unit merged)
    {
        if (IsActive)
        {
            AbilityWasActivated();
            Reward(merged);
        }
        // The die is drawn before the limit is tested. Every peer must do the same.
        else if (GetRngProc(GetTriggerChance(merged.MergeTier)) && !IsMaxStacks)
        {
            AddStack();
            TriggerLightningBolt();
        }
    }
}
