namespace Brimhold.Tests;

/// <summary>Decks whose ability leaves the board and its dice alone.</summary>
internal static class BoardDecks
{
    public static TestDeck Plain { get; } = With();

    public static TestDeck With(params CardId[] heroes) => TestDeck.Of([.. heroes, CardId.BossHealth]);

    /// <summary>Each active hero as "square card tier", by square.</summary>
    public static string Layout(this UnitManager board) =>
        string.Join(
            ", ",
            board
                .ActiveUnits.OrderBy(unit => unit.UnitSquareIndex)
                .Select(unit => $"{unit.UnitSquareIndex} {unit.CardId} {unit.MergeTier}")
        );

    public static int[] TakenSquares(this UnitManager board) =>
        [.. board.UnitGrid.AllUnitSquares.Keys.Where(index => !board.UnitGrid.IsAvailable(index))];
}
