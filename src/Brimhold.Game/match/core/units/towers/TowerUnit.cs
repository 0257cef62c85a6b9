namespace Brimhold;

/// <summary>A hero that works on its neighbours. Of the towers of one card next to a hero, only the strongest affects it.</summary>
public abstract class TowerUnit : Unit
{
    private readonly TowerCarets _carets = new();

    /// <summary>The neighbours that it affects, in the order of the side's active heroes.</summary>
    public List<Unit> EffectedAdjacentUnits { get; } = [];

    /// <summary>What it gives them, if it works through modifiers.</summary>
    public virtual List<UnitAttributeModifier>? TowerAttributeModifiers => null;

    /// <summary>Gives the modifiers to the affected neighbours and takes them back from the others.</summary>
    public void ApplyTowerAttributeModifiers()
    {
        foreach (var neighbour in UnitSquare.AdjacentUnits)
        {
            if (!EffectedAdjacentUnits.Contains(neighbour))
                neighbour.RemoveAttributeModifiersBySourceId(Id);
            else if (TowerAttributeModifiers is { } modifiers)
                neighbour.ApplyAttributeModifiers(Id, modifiers);
        }
    }

    protected virtual void TowerUnitSetup() { }

    protected virtual void TowerUnitActivate() { }

    protected virtual void TowerOnStageDestroy(UnitDestroyType destroyType) { }

    protected virtual void TowerOnDestroy(UnitDestroyType destroyType) { }

    /// <summary>Reads the tower's attributes and sets its modifiers' values.</summary>
    protected abstract void RecalculateTowerStats();

    protected sealed override void UnitSetup()
    {
        Figure.Node.AddChild(_carets).Setup(this);
        TowerUnitSetup();
    }

    protected sealed override void UnitActivate()
    {
        // In time to hear of its own activation, which finds its first neighbours.
        Zone.UnitManager.UnitActivated += HandleUnitActivated;
        Zone.UnitManager.UnitDestroyed += HandleUnitDestroyed;
        TowerUnitActivate();
    }

    protected sealed override void UnitRecalculateStats()
    {
        RecalculateTowerStats();
        HandleAdjacentUnits();
    }

    protected sealed override void UnitOnStageDestroy(UnitDestroyType destroyType) => TowerOnStageDestroy(destroyType);

    protected sealed override void UnitOnDestroy(UnitDestroyType destroyType)
    {
        Zone.UnitManager.UnitActivated -= HandleUnitActivated;
        Zone.UnitManager.UnitDestroyed -= HandleUnitDestroyed;
        if (TowerAttributeModifiers is [_, ..])
            foreach (var neighbour in EffectedAdjacentUnits)
                neighbour.RemoveAttributeModifiersBySourceId(Id);
        TowerOnDestroy(destroyType);
    }

    private void HandleUnitActivated(Unit _) => FindNeighbours();

    private void HandleUnitDestroyed(Unit _, UnitDestroyType destroyType)
    {
        // Every other removal is followed by an activation.
        if (destroyType is UnitDestroyType.LavaAbility or UnitDestroyType.AltarSacrifice)
            FindNeighbours();
    }

    private void FindNeighbours()
    {
        EffectedAdjacentUnits.Clear();
        foreach (var neighbour in UnitSquare.AdjacentUnits)
            if (neighbour.UnitSquare.ActiveTowersForCurrentUnit.Contains(this))
                EffectedAdjacentUnits.Add(neighbour);
        HandleAdjacentUnits();
    }

    private void HandleAdjacentUnits()
    {
        ApplyTowerAttributeModifiers();
        Figure.IsWorking = EffectedAdjacentUnits.Count > 0;
        _carets.PointAt(EffectedAdjacentUnits);
    }
}
