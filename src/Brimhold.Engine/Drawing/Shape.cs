namespace Brimhold.Engine;

/// <summary>Draws a rounded box over its node's rectangle.</summary>
public sealed class Shape(ShapeStyle style) : Graphic
{
    // How much larger than the screen a shape may be and still be stamped.
    private const float ScreensOfRoom = 1.25f;

    private StampSlot _slot;

    public ShapeStyle Style { get; set; } = style;

    protected override void OnAttached() => _ = Node.Rect;

    protected internal override void Draw(Painter painter)
    {
        var size = Node.Rect.Size;
        var area = Painter.Area(Node.Rect.Bounds);
        if (
            IsWorthStamping(size * painter.PixelScale)
            && _slot.Settled(painter, Style, size, area, painter.Look) is { } stamp
        )
        {
            stamp.Draw(painter, area, painter.Look.AlphaOnly);
            return;
        }
        painter.UseSpace(Matrix3x2.CreateTranslation(area.Left, area.Top));
        Style.Render(painter.Canvas, size, painter.Look);
    }

    // A flat rectangle is quicker to fill than to copy, and a long scrolling panel is mostly out of sight. A bar that
    // reaches a little past the screen's edges is neither, and its shading is slow to fill afresh.
    private bool IsWorthStamping(Vector2 pixels) =>
        (Style.Radius > 0 || Style.FillBottom is not null)
        && pixels.X <= Camera.ScreenSize.X * ScreensOfRoom
        && pixels.Y <= Camera.ScreenSize.Y * ScreensOfRoom;
}
