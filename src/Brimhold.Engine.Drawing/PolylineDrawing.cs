/*
 * Strokes a line between each two neighbouring points, with y negated for the y-down canvas; fewer
 * than two points draw nothing.
 */
namespace Brimhold.Engine;

internal static class PolylineDrawing
{
    public static void Draw(Painter painter, Polyline line)
    {
        painter.UseSpace();
        var paint = painter.Stroke(painter.Look.Apply(line.Color).ToSkia(), line.Width);
        var points = line.Points;
        for (var i = 1; i < points.Count; i++)
            painter.Canvas.DrawLine(points[i - 1].X, -points[i - 1].Y, points[i].X, -points[i].Y, paint);
    }
}
