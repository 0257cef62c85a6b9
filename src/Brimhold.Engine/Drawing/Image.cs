using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Shows a sprite in its node's rectangle, in the world or on a canvas.</summary>
public sealed class Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) : Graphic
{
    private StampSlot _slot;

    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; } = fit;
    public float TileScale { get; set; } = 1;

    /// <summary>Multiplies this picture only, unlike the node's tint.</summary>
    public Color Color { get; set; } = Color.White;

    protected override void OnAttached() => _ = Node.Rect;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { Size.X: > 0 } sprite)
            return;
        var bounds = Node.Rect.Bounds;
        var zoom = bounds.Size / sprite.Size;
        switch (Fit)
        {
            case ImageFit.Contain or ImageFit.Cover:
                var scale = Fit == ImageFit.Contain ? Math.Min(zoom.X, zoom.Y) : Math.Max(zoom.X, zoom.Y);
                DrawAt(painter, sprite, Painter.Area(Bounds.Around(bounds.Center, sprite.Size * scale)));
                break;
            case ImageFit.Stretch:
                DrawAt(painter, sprite, Painter.Area(bounds));
                break;
            case ImageFit.Tile:
                DrawTiles(painter, sprite, Painter.Area(bounds));
                break;
        }
    }

    private void DrawTiles(Painter painter, Sprite sprite, SKRect area)
    {
        // Whole pixels, or the seams would show.
        var tile =
            Vector2.Max(Vector2.Round(sprite.Size * TileScale * painter.PixelScale), new Vector2(8))
            / painter.PixelScale;
        for (var y = area.Top; y < area.Bottom; y += tile.Y)
        for (var x = area.Left; x < area.Right; x += tile.X)
            DrawAt(painter, sprite, SKRect.Create(x, y, tile.X, tile.Y));
    }

    private void DrawAt(Painter painter, Sprite sprite, SKRect area)
    {
        var look = painter.Look.Tinted(Color);
        if (_slot.Settled(painter, sprite, sprite.Size, area, look) is { } stamp)
            stamp.Draw(painter, area, look.AlphaOnly);
        else
            sprite.DrawMoving(painter, area, look);
    }
}
