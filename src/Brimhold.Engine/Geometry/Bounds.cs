/*
 * Box arithmetic shared by layout, clipping and hit tests; nothing keeps Min below Max, so a
 * result can have a negative size.
 */
namespace Brimhold.Engine;

/// <summary>An axis-aligned box. Its edges belong to it, so boxes that touch overlap.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Bounds Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// Boxes that lie apart give a negative size, which callers must check: 0 to 2 with 5 to 6 runs
    /// from 5 to 2.
    /// </summary>
    public Bounds Intersect(Bounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Bounds Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The box around this one after the transform.</summary>
    public Bounds Transform(Matrix3x2 matrix)
    {
        var size = Size;
        // Adds the reach of both transformed edges on each axis: a 4 by 2 box turned a quarter
        // becomes 2 by 4.
        var extent =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * size.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * size.Y);
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
