/*
 * Lays children out in index order, line by line, where a line is a row or, with FillsColumns, a
 * column. Arrange settles how many cells a line holds, then places each child inside the block
 * that its own line occupies. Measuring and arranging share the same helpers for counting and
 * fitting cells.
 */
namespace Brimhold.Engine;

/// <summary>A grid of equal cells whose last, incomplete line is aligned on its own.</summary>
public sealed record LastRowAlignedGridLayout(Vector2 Cell, Vector2 Spacing) : Arrangement
{
    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, as many as fit.</summary>
    public int? Columns { get; init; }
    public int? Rows { get; init; }

    /// <summary>The corner of the first child.</summary>
    public Vector2 StartCorner { get; init; } = Anchor.TopLeft;

    /// <summary>Fills column after column instead of row after row.</summary>
    public bool FillsColumns { get; init; }

    private Vector2 Step => Cell + Spacing;

    /// <summary>
    /// With neither count set, it asks for the width of all children in one row.
    /// </summary>
    internal override float MeasureWidth(List<Rect> children) =>
        Extent(Columns ?? Lines(children.Count, Rows ?? 1), 0).X;

    internal override float MeasureHeight(List<Rect> children, float width) =>
        Extent(0, Rows ?? Lines(children.Count, Columns ?? Fitting(width, Spacing.X, Step.X))).Y;

    internal override void Arrange(List<Rect> children, Bounds room)
    {
        var count = children.Count;
        if (count == 0)
            return;
        var across = Columns ?? (Rows is { } r ? Lines(count, r) : Fitting(room.Size.X, Spacing.X, Step.X));
        var down = Rows ?? (Columns is { } c ? Lines(count, c) : Fitting(room.Size.Y, Spacing.Y, Step.Y));
        // Capped at the count, so that a single short line is aligned by the cells it really has.
        var perLine = Math.Min(FillsColumns ? down : across, count);
        var lines = Lines(count, perLine);
        var (columns, rows) = FillsColumns ? (lines, perLine) : (perLine, lines);
        // Seven children at three per line make three lines, with 7 - 2 * 3 = 1 in the last.
        var inLastLine = count - (lines - 1) * perLine;

        for (var i = 0; i < count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var inLine = line == lines - 1 ? inLastLine : perLine;
            var (column, row) = FillsColumns ? (line, place) : (place, line);
            var (usedColumns, usedRows) = FillsColumns ? (columns, inLine) : (inLine, rows);
            // Mirrors within the cells this line uses, so a short line stays inside its own block.
            if (StartCorner.X > 0)
                column = usedColumns - 1 - column;
            if (StartCorner.Y > 0)
                row = usedRows - 1 - row;

            var corner =
                room.Min + (room.Size - Extent(usedColumns, usedRows)) * Alignment + Step * new Vector2(column, row);
            children[i].Place(new Bounds(corner, corner + Cell), Anchor.Center);
        }
    }

    /// <summary>
    /// Rounds up: 7 at 3 per line gives 9 / 3 = 3. perLine must not be zero.
    /// </summary>
    private static int Lines(int count, int perLine) => (count + perLine - 1) / perLine;

    /// <summary>
    /// The last cell needs no spacing after it, so one spacing is added to the room: 320 with cells
    /// of 100 and gaps of 10 fits 330 / 110 = 3. The small extra absorbs float rounding, and at
    /// least one always fits.
    /// </summary>
    private static int Fitting(float room, float spacing, float step) =>
        (int)Math.Clamp((room + spacing + 0.001f) / step, 1, short.MaxValue);

    /// <summary>
    /// Zero cells would give minus the spacing, hence the floor at zero.
    /// </summary>
    private Vector2 Extent(int columns, int rows) =>
        Vector2.Max(Step * new Vector2(columns, rows) - Spacing, Vector2.Zero);
}
