namespace Brimhold.Engine;

/// <summary>A round-jointed line through points of its node's space.</summary>
public sealed class Polyline(Color color, float width) : Graphic
{
    public List<Vector2> Points { get; } = [];
    public Color Color { get; set; } = color;
    public float Width { get; set; } = width;
}
