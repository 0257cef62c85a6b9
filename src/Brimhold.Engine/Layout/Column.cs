/*
 * Places children in two passes: the first takes gaps and fixed heights from the room and sums the
 * grow weights, the second walks down from the top edge.
 */
namespace Brimhold.Engine;

/// <summary>Children from top to bottom. Growing ones share the height that the others leave.</summary>
public sealed record Column(float Gap) : Arrangement
{
    internal override float MeasureHeight(List<Rect> children, float width)
    {
        var height = Gap * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            height += child.WantedHeight(width);
        return height;
    }

    internal override void Arrange(List<Rect> children, Bounds room)
    {
        var (left, grow) = (room.Size.Y - Gap * Math.Max(0, children.Count - 1), 0f);
        foreach (var child in children)
        {
            if (child.Grow > 0)
                grow += child.Grow;
            else
                left -= child.WantedHeight(room.Size.X);
        }

        // Growing children use up the spare height, so it shifts the start only without them: 40
        // spare at an Alignment.Y of 0.5 starts 20 lower.
        var y = room.Max.Y - (grow > 0 ? 0 : left * (1 - Alignment.Y));
        foreach (var child in children)
        {
            // With 60 left, weights 1 and 3 get 15 and 45; in an overfull room they get zero.
            var height = child.Grow > 0 ? Math.Max(0, left) * child.Grow / grow : child.WantedHeight(room.Size.X);
            child.Place(new Bounds(room.Min with { Y = y - height }, room.Max with { Y = y }), Alignment);
            y -= height + Gap;
        }
    }
}
