namespace Brimhold;

/// <summary>While it is armed a dragged hero moves, or swaps places. Whoever has moved attacks faster for a while.</summary>
public sealed class BoardArrangementAbility : StackableCooldownAbility
{
    private BoardLock BoardLock => field ??= new(UnitManager);

    public override void AbilityStart()
    {
        if (!IsPlayer)
            return;
        UnitManager.UnitSetup += UnitSetup;
        UnitManager.UnitActivated += AddDraggableComponent;
    }

    /// <summary>The board has committed a move; these are the heroes on their new squares.</summary>
    public void UnitsRearranged(Unit moved, Unit? swapped)
    {
        BoardLock.Set(false);
        AbilityWasActivated();
        ApplyModifierToUnit(moved);
        if (swapped is not null)
            ApplyModifierToUnit(swapped);
    }

    protected override void IsActiveChanged()
    {
        UnitManager.PurchaseUnitButton?.ForceDisable.Set(IsActive);
        ToggleDraggableComponents();
    }

    // The charge is spent only at the commit. A second move before that would be staged here, and refused by the host.
    private void UnitSetup(Unit unit)
    {
        if (unit.SpawnType == UnitSpawnType.Rearrange)
            BoardLock.Set(true);
    }

    private void AddDraggableComponent(Unit unit)
    {
        unit.DraggableUnit.Node.Attach(new DraggableBoardArrangement());
        ToggleDraggableComponents();
    }

    private void ToggleDraggableComponents()
    {
        foreach (var unit in UnitManager.ActiveUnits)
            unit.DraggableUnit.Node.Find<DraggableBoardArrangement>()?.Enabled = IsActive;
        MarkHeroes(_ => IsActive);
    }

    private void ApplyModifierToUnit(Unit unit)
    {
        Hasten(unit);
        GameAssets.GameLoop.AddQueueItem(
            GetAttributeBaseValue("Duration"),
            _ =>
            {
                if (unit.IsDestroyed())
                    return;
                ToggleAttackSpeedBoostIcon(unit, show: false);
                unit.RemoveAttributeModifiersBySourceId(Id);
            }
        );
    }
}
