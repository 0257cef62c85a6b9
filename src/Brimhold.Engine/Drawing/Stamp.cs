/*
 * Renders art once into a pixel image, then draws that image in place of the vectors. Draw picks
 * one of three routes: a pixel-for-pixel copy, AffineBlit straight into the raster's pixels, or a
 * smoothed Skia draw. The stamp owns its image until Release, after which it must not be drawn.
 * All stamps share one paint, so each draw sets its colour and clears any filter it added.
 */
using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Vector art turned into pixels at one size.</summary>
internal sealed class Stamp
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Paint = new();

    public Stamp(StampKey key)
    {
        Key = key;
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height));
        // Stretches key.Size over the whole pixel grid, each axis on its own: 50 units across 100
        // pixels scale by 2.
        surface.Canvas.Scale(key.Width / key.Size.X, key.Height / key.Size.Y);
        key.Art.Render(surface.Canvas, key.Size, key.Look);
        Pixels = surface.Snapshot();
        _pixmap = Pixels.PeekPixels();
    }

    private SKPixmap? _pixmap;

    public StampKey Key { get; }

    /// <summary>Null once the cache has let it go.</summary>
    public SKImage? Pixels { get; private set; }

    public int LastUsedInFrame { get; private set; }
    public long Bytes => 4L * Key.Width * Key.Height;

    /// <summary>Covers the area. Upright and at its own size it is copied pixel for pixel, which is sharp and fast.</summary>
    public void Draw(Painter painter, SKRect area, float alpha, SKColorFilter? filter = null)
    {
        LastUsedInFrame = StampCache.Frame;
        Paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        if (filter is not null)
            Paint.ColorFilter = filter;

        var m = painter.ToPixels;
        // Up to half a pixel of difference passes: a key 100 wide accepts 100.4 but not 100.6.
        // Rotation, skew and mirroring fail.
        var isExact =
            m is { M12: 0, M21: 0 }
            && Math.Abs(area.Width * m.M11 - Key.Width) <= 0.5f
            && Math.Abs(area.Height * m.M22 - Key.Height) <= 0.5f;
        if (isExact)
        {
            var corner = Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), m));
            painter.Canvas.ResetMatrix();
            painter.Canvas.DrawImage(Pixels, corner.X, corner.Y, SKSamplingOptions.Default, Paint);
        }
        else if (filter is null && painter.Raster is { } raster && _pixmap?.ColorType == raster.Pixels.ColorType)
        {
            // Takes stamp pixels to the area first and through the painter's matrix last; row
            // vectors make the leftmost factor apply first.
            var toPixels =
                Matrix3x2.CreateScale(area.Width / Key.Width, area.Height / Key.Height)
                * Matrix3x2.CreateTranslation(area.Left, area.Top)
                * m;
            AffineBlit.Draw(raster.Pixels, raster.Clip, _pixmap, toPixels, Paint.Color.Alpha);
        }
        else
        {
            painter.UseSpace();
            painter.Canvas.DrawImage(Pixels, area, Smooth, Paint);
        }

        if (filter is not null)
            Paint.ColorFilter = null;
    }

    public void Release()
    {
        // The pixmap points into the image's memory, so it goes first.
        _pixmap?.Dispose();
        _pixmap = null;
        Pixels?.Dispose();
        Pixels = null;
    }
}
