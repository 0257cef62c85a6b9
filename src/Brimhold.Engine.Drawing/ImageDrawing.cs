using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Draws an <see cref="Image"/>: stamped once it holds still, and from a few fixed sizes while it moves.</summary>
internal static class ImageDrawing
{
    public static void Draw(Painter painter, Image image)
    {
        if (image.Sprite is not { Size.X: > 0 } sprite)
            return;
        var area = Painter.Area(image.DrawnBounds);
        if (image.Fit == ImageFit.Tile)
            DrawTiles(painter, image, sprite, area);
        else
            DrawAt(painter, image, sprite, area);
    }

    private static void DrawTiles(Painter painter, Image image, Sprite sprite, SKRect area)
    {
        var pixelScale = painter.PixelScale;
        var across = image.TileWidth > 0 ? Image.TilesAcross(area.Width, image.TileWidth) : 0;
        var size = across > 0 ? sprite.Size * (area.Width / across / sprite.Size.X) : sprite.Size * image.TileScale;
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
            DrawAt(painter, image, sprite, SKRect.Create(area.Left + corner.X, area.Top + corner.Y, tile.X, tile.Y));
        }

        static float Whole(float pixels) => MathF.Ceiling(pixels - 0.01f);
        static int Count(float length, float step) => (int)Whole(length / step);
    }

    private static void DrawAt(Painter painter, Image image, Sprite sprite, SKRect area)
    {
        var look = painter.Look.Tinted(image.Color);
        if (StampSlot.Of(image).Settled(painter, sprite, sprite.Size, area, look) is { } stamp)
            stamp.Draw(painter, area, look.AlphaOnly);
        else
            sprite.DrawMoving(painter, area, look);
    }
}
