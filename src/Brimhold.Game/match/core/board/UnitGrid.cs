namespace Brimhold;

/// <summary>A side's squares, and which of them are free on the board as this device has staged it.</summary>
public sealed class UnitGrid(Zone zone, IReadOnlyList<UnitSquare> unitSquares) : Component
{
    // A random square is picked by its position in this map, so its order is shared state: a released square takes the
    // slot that was emptied last, as Dictionary does it.
    private readonly Dictionary<int, UnitSquare> _availableUnitSquares = unitSquares.ToDictionary(square =>
        square.Index
    );

    public IReadOnlyDictionary<int, UnitSquare> AllUnitSquares { get; } =
        unitSquares.ToDictionary(square => square.Index);
    public int UnitSquareCount => AllUnitSquares.Count;

    public bool HasAvailableUnitSquare => _availableUnitSquares.Count > 0;

    public bool IsAvailable(int index) => _availableUnitSquares.ContainsKey(index);

    public UnitSquare? TakeUnitSquareAtIndex(int index)
    {
        if (_availableUnitSquares.Remove(index, out var square))
            return square;

        CatLogger.LogWarning(
            LogCategory.GameLogic,
            $"Taking unit square at index {index} was unavailable | Taken by {zone.UnitManager.GetUnitAtUnitSquareIndex(index)}"
        );
        return null;
    }

    /// <summary>Draws one number, or none if the board is full.</summary>
    public UnitSquare? TakeRandomAvailableUnitSquare(Random rng) =>
        _availableUnitSquares.Count == 0
            ? null
            : TakeUnitSquareAtIndex(_availableUnitSquares.Keys.ElementAt(rng.Next(_availableUnitSquares.Count)));

    public void ReleaseUnitSquareIndex(int index) => _availableUnitSquares.Add(index, AllUnitSquares[index]);
}
