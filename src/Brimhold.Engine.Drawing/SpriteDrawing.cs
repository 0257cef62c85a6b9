/*
 * Loads a sprite's SVG on first request and keeps the outcome under a lock, null included, so that
 * a broken file is read and logged once and then draws nothing. Render replays the vectors at the
 * size asked for, while DrawMoving goes through a shared stamp whose size changes in steps, so
 * that an animation reuses a few stamps.
 */
using SkiaSharp;
using Svg.Skia;

namespace Brimhold.Engine;

/// <summary>Reads a <see cref="Sprite"/>'s SVG on first use, and draws it.</summary>
public static class SpriteDrawing
{
    private static readonly Dictionary<Sprite, SKPicture?> Pictures = [];

    /// <summary>Draws it straight from its vectors, stretched from the origin to <paramref name="size"/>.</summary>
    public static void Render(this Sprite sprite, SKCanvas canvas, Vector2 size, Look look)
    {
        if (PictureOf(sprite) is not { } picture)
            return;
        using var filter = look.CreateFilter();
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        var scale = SKMatrix.CreateScale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        canvas.DrawPicture(picture, in scale, paint);
    }

    /// <summary>Draws it at a size or tint that keeps changing, from the next larger of a few fixed sizes.</summary>
    internal static void DrawMoving(this Sprite sprite, Painter painter, SKRect area, Look look)
    {
        var size = sprite.Size;
        var zoom = painter.PixelScale * new Vector2(area.Width, area.Height) / size;
        var longest = Math.Max(zoom.X, zoom.Y) * Math.Max(size.X, size.Y);
        // The negated comparison also returns on NaN, which dividing by a size of zero can give.
        if (!(longest >= 1) || size == Vector2.Zero)
            return;
        // Rounds the longer side up to a power of the square root of two: 100 pixels take 128, 80
        // take about 90.5. Beyond 2048 the stamp is enlarged instead.
        var step = Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(longest) * 2) / 2), 16, 2048);
        var pixels = Vector2.Max(Vector2.Round(size * step / Math.Max(size.X, size.Y)), Vector2.One);
        // The key holds the plain look and the real one is applied in Draw, so a changing tint
        // needs no new stamp.
        StampCache.Get(new StampKey(sprite, size, (int)pixels.X, (int)pixels.Y, Look.Plain)).Draw(painter, area, look);
    }

    internal static Vector2 SizeOf(Sprite sprite) =>
        PictureOf(sprite)?.CullRect is { } box ? new Vector2(box.Width, box.Height) : Vector2.Zero;

    private static SKPicture? PictureOf(Sprite sprite)
    {
        lock (Pictures)
        {
            if (!Pictures.TryGetValue(sprite, out var picture))
                Pictures[sprite] = picture = sprite.File is { } file ? Load(sprite.Name, file) : null;
            return picture;
        }
    }

    private static SKPicture? Load(string name, string file)
    {
        try
        {
            return new SKSvg().Load(file) ?? throw new InvalidDataException("It draws nothing.");
        }
        catch (Exception exception)
        {
            EngineLog.Error($"The picture '{name}' cannot be read: {exception.Message}");
            return null;
        }
    }
}
