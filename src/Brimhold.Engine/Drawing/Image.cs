using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Shows a sprite in its node's rectangle, in the world or on a canvas.</summary>
public sealed class Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) : Graphic
{
    private StampSlot _slot;

    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; } = fit;
    public float TileScale { get; set; } = 1;

    /// <summary>
    /// When above 0, about how wide a tile is, in place of <see cref="TileScale"/>: a whole number of tiles then spans
    /// the rectangle's width (see <see cref="TilesAcross"/>), each as high as the picture's shape makes it.
    /// </summary>
    public float TileWidth { get; set; }

    /// <summary>The whole number of tiles of about that width that span a width: the nearest, a half going to the even one.</summary>
    public static int TilesAcross(float width, float tileWidth) =>
        Math.Max(1, (int)MathF.Round(width / tileWidth, MidpointRounding.ToEven));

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
        var pixelScale = painter.PixelScale;
        var across = TileWidth > 0 ? TilesAcross(area.Width, TileWidth) : 0;
        var size = across > 0 ? sprite.Size * (area.Width / across / sprite.Size.X) : sprite.Size * TileScale;
        var step = Vector2.Max(size * pixelScale, new Vector2(8));
        var columns = across > 0 ? across : Count(area.Width * pixelScale.X, step.X);
        var rows = Count(area.Height * pixelScale.Y, step.Y);
        // Every tile starts on a whole pixel and all are of one whole size, rounded up, so that no seam shows: a tile
        // may overlap the next by a pixel, and the last one still ends where the row does.
        var tile = Vector2.Max(Vector2.One, new Vector2(Whole(step.X), Whole(step.Y))) / pixelScale;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = new Vector2(MathF.Floor(column * step.X + 0.01f), MathF.Floor(row * step.Y + 0.01f));
            corner /= pixelScale;
            DrawAt(painter, sprite, SKRect.Create(area.Left + corner.X, area.Top + corner.Y, tile.X, tile.Y));
        }

        static float Whole(float pixels) => MathF.Ceiling(pixels - 0.01f);
        static int Count(float length, float step) => (int)Whole(length / step);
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
