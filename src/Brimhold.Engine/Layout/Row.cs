/*
 * Lays children out from left to right. Share divides the width once for both MeasureHeight and
 * Arrange, so heights are measured at the widths that the children are then handed.
 */
namespace Brimhold.Engine;

/// <summary>Children side by side. Growing ones share what is left; when room is short, the unsized ones give way.</summary>
public sealed record Row(float Gap) : Arrangement
{
    internal override float MeasureWidth(List<Rect> children)
    {
        var width = Gap * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            width += child.WantedWidth;
        return width;
    }

    internal override float MeasureHeight(List<Rect> children, float width)
    {
        var shares = Share(children, width);
        var tallest = 0f;
        foreach (var child in children)
            tallest = Math.Max(tallest, child.WantedHeight(shares.WidthOf(child)));
        return tallest;
    }

    internal override void Arrange(List<Rect> children, Bounds room)
    {
        var shares = Share(children, room.Size.X);
        // Unused is negative when sized children overflow; an alignment of 0.5 then spills equally
        // on both sides.
        var x = room.Min.X + shares.Unused * Alignment.X;
        foreach (var child in children)
        {
            var width = shares.WidthOf(child);
            child.Place(new Bounds(room.Min with { X = x }, room.Max with { X = x + width }), Alignment);
            x += width + Gap;
        }
    }

    private Shares Share(List<Rect> children, float width)
    {
        // At width 300 and gap 10, a child sized 100, an unsized one wanting 120 and one with Grow
        // 2 leave 180, then 60, so PerGrow is 30. At width 200 the unsized one is squeezed to 80
        // and the growing one gets 0.
        var (left, flexible, grow) = (width - Gap * Math.Max(0, children.Count - 1), 0f, 0f);
        foreach (var child in children)
        {
            if (child.Grow > 0)
                grow += child.Grow;
            else if (child.Width is null)
                flexible += child.WantedWidth;
            else
                left -= child.WantedWidth;
        }

        var squeeze = flexible > 0 ? Math.Clamp(left / flexible, 0, 1) : 1;
        left -= flexible * squeeze;
        return grow > 0 ? new Shares(squeeze, Math.Max(0, left) / grow, 0) : new Shares(squeeze, 0, left);
    }

    private readonly record struct Shares(float Squeeze, float PerGrow, float Unused)
    {
        /// <summary>
        /// The cases must match those in Share, where Grow outranks a set Width, or the widths
        /// would not add up to the row.
        /// </summary>
        public float WidthOf(Rect child) =>
            child.Grow > 0 ? child.Grow * PerGrow : child.WantedWidth * (child.Width is null ? Squeeze : 1);
    }
}
