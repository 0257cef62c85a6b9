namespace Brimhold;

/// <summary>The armed merge may join any two heroes of one tier, and its hero attacks faster for good.</summary>
public sealed class MergeAnyAbility : StackableCooldownAbility
{
    /// <summary>Whatever the card says.</summary>
    protected override FInt SecondsCooldown => (FInt)10;

    public override void AbilityStart()
    {
        UnitManager.UnitMergeStaged += (merged, _, _) => UnitMergeStaged(merged);
        UnitManager.UnitActivated += _ => ToggleMergeAnyIcons();
    }

    protected override void IsActiveChanged() => ToggleMergeAnyIcons();

    private void UnitMergeStaged(Unit merged)
    {
        if (!IsActive)
            return;
        AbilityWasActivated();
        Hasten(merged);
    }

    private void ToggleMergeAnyIcons() =>
        MarkHeroes(unit => IsActive && UnitManager.ActiveUnits.Exists(unit.CanMergeWith));
}
