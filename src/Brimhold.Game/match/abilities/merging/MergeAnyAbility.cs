namespace Brimhold;

/// <summary>The armed merge may join any two heroes of one tier, and its hero attacks faster for good.</summary>
public sealed class MergeAnyAbility : StackableCooldownAbility
{
    private readonly List<Unit> _stagedUnits = [];

    /// <summary>Whatever the card says.</summary>
    protected override FInt SecondsCooldown => (FInt)10;

    // Else the issuer's next charge would come before the host's, which would drop a merge that is already staged.
    protected override int StagedSpends => _stagedUnits.Count;

    public override void AbilityStart()
    {
        UnitManager.UnitMergeStaged += (merged, _, _) => UnitMergeStaged(merged);
        UnitManager.UnitActivated += UnitActivated;
    }

    protected override void IsActiveChanged() => ToggleMergeAnyIcons();

    private void UnitMergeStaged(Unit merged)
    {
        if (!IsActive)
            return;
        AbilityWasActivated();
        Hasten(merged);
        _stagedUnits.Add(merged);
    }

    private void UnitActivated(Unit unit)
    {
        _stagedUnits.Remove(unit);
        ToggleMergeAnyIcons();
    }

    private void ToggleMergeAnyIcons() =>
        MarkHeroes(unit => IsActive && UnitManager.ActiveUnits.Exists(unit.CanMergeWith));
}
