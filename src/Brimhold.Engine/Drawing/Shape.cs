namespace Brimhold.Engine;

/// <summary>Draws a rounded box over its node's rectangle.</summary>
public sealed class Shape(ShapeStyle style) : Graphic
{
    public ShapeStyle Style { get; set; } = style;

    protected override void OnAttached() => _ = Node.Rect;
}
