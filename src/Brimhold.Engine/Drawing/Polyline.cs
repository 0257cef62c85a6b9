namespace Brimhold.Engine;

/// <summary>A round-jointed line through points of its node's space.</summary>
public sealed class Polyline(Color color, float width) : Graphic
{
    public List<Vector2> Points { get; } = [];
    public Color Color { get; set; } = color;
    public float Width { get; set; } = width;

    protected internal override void Draw(Painter painter)
    {
        painter.UseSpace();
        var paint = painter.Stroke(painter.Look.Apply(Color), Width);
        for (var i = 1; i < Points.Count; i++)
            painter.Canvas.DrawLine(Points[i - 1].X, -Points[i - 1].Y, Points[i].X, -Points[i].Y, paint);
    }
}
