namespace Brimhold.Engine;

/// <summary>Draws a <see cref="Shape"/>: stamped once it holds still, unless filling it afresh is as quick.</summary>
internal static class BoxDrawing
{
    // How much larger than the screen a shape may be and still be stamped.
    private const float ScreensOfRoom = 1.25f;

    public static void Draw(Painter painter, Shape shape)
    {
        var (node, style) = (shape.Node, shape.Style);
        var size = node.Rect.Size;
        var area = Painter.Area(node.Rect.Bounds);
        if (
            IsWorthStamping(style, size * painter.PixelScale)
            && StampSlot.Of(shape).Settled(painter, style, size, area, painter.Look) is { } stamp
        )
        {
            stamp.Draw(painter, area, painter.Look.AlphaOnly);
            return;
        }
        painter.UseSpace(Matrix3x2.CreateTranslation(area.Left, area.Top));
        style.Render(painter.Canvas, size, painter.Look);
    }

    // A flat rectangle is quicker to fill than to copy, and a long scrolling panel is mostly out of sight. A bar that
    // reaches a little past the screen's edges is neither, and its shading is slow to fill afresh.
    private static bool IsWorthStamping(ShapeStyle style, Vector2 pixels) =>
        (style.Radius > 0 || style.FillBottom is not null)
        && pixels.X <= Camera.ScreenSize.X * ScreensOfRoom
        && pixels.Y <= Camera.ScreenSize.Y * ScreensOfRoom;
}
