namespace Brimhold;

/// <summary>One square of a board. A stage-destroyed hero still stands on it; a staged one does not yet.</summary>
public sealed class UnitSquare(int index, Zone zone) : Component
{
    private readonly List<UnitSquare> _adjacentUnitSquares = [];

    /// <summary>The number by which commands name it.</summary>
    public int Index { get; } = index;

    public Unit? CurrentUnit => zone.UnitManager.GetUnitAtUnitSquareIndex(Index);
    public bool IsEmpty => CurrentUnit is null;
    public bool IsOccupied => !IsEmpty;

    /// <summary>A new list, in the order in which the heroes were activated.</summary>
    public List<Unit> AdjacentUnits =>
        zone.UnitManager.ActiveUnits.FindAll(unit => !unit.IsDestroyed() && unit.UnitSquare.IsAdjacentTo(this));

    /// <summary>The towers that work on this square's hero: of each card the highest tier, and of equals the oldest.</summary>
    public List<Unit> ActiveTowersForCurrentUnit =>
        CurrentUnit is not { MarkedForDestroy: false, Role: not UnitRole.Tower }
            ? []
            :
            [
                .. AdjacentUnits
                    .Where(unit => unit.Role == UnitRole.Tower)
                    .GroupBy(tower => tower.CardId)
                    .Select(towers =>
                        towers.OrderByDescending(tower => tower.MergeTier).ThenBy(tower => tower.Id).First()
                    ),
            ];

    public bool IsAdjacentTo(UnitSquare square) => _adjacentUnitSquares.Contains(square);

    /// <summary>Makes the two squares neighbours of each other.</summary>
    public void Adjoin(UnitSquare square)
    {
        _adjacentUnitSquares.Add(square);
        square._adjacentUnitSquares.Add(this);
    }
}
