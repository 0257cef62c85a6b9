namespace Brimhold.Engine;

/// <summary>How a rectangle places its children. The base lays them on top of one another.</summary>
public record Arrangement
{
    public static Arrangement Stack { get; } = new();

    /// <summary>Where children sit when they do not fill the room.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    internal virtual float MeasureWidth(List<Rect> children)
    {
        var widest = 0f;
        foreach (var child in children)
            widest = Math.Max(widest, child.WantedWidth);
        return widest;
    }

    internal virtual float MeasureHeight(List<Rect> children, float width)
    {
        var tallest = 0f;
        foreach (var child in children)
            tallest = Math.Max(tallest, child.WantedHeight(width));
        return tallest;
    }

    internal virtual void Arrange(List<Rect> children, Bounds room)
    {
        foreach (var child in children)
            child.Place(room, Alignment);
    }
}
