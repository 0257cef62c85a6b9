using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Vector art turned into pixels at one size.</summary>
internal sealed class Stamp
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Paint = new();
    private static SKColor _paintColor = SKColors.Black;
    private static bool _hasFilter;

    public Stamp(StampKey key)
    {
        Key = key;
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height));
        surface.Canvas.Scale(key.Width / key.Size.X, key.Height / key.Size.Y);
        VectorArt.Render(key.Art, surface.Canvas, key.Size, key.Look);
        Pixels = Marked(surface.Snapshot());
        using var pixels = Pixels.PeekPixels();
        if (pixels is null)
            return;
        _raster = new RasterPixels(pixels);
        _visible = _raster.Value.Visible();
    }

    private RasterPixels? _raster;

    // Resampling leaves out the transparent margin that most art has.
    private SKRectI _visible;

    public StampKey Key { get; }

    /// <summary>Null once the cache has let it go.</summary>
    public SKImage? Pixels { get; private set; }

    public int LastUsedInFrame { get; private set; }
    public long Bytes => 4L * Key.Width * Key.Height;

    /// <summary>
    /// Covers the area in the look's tint, its alpha the opacity. Upright and at its own size it is copied pixel for
    /// pixel, which is sharp and fast.
    /// </summary>
    public void Draw(Painter painter, SKRect area, Look look)
    {
        LastUsedInFrame = StampCache.Frame;
        var m = painter.ToPixels;
        var isExact =
            m is { M12: 0, M21: 0 }
            && Math.Abs(area.Width * m.M11 - Key.Width) <= 0.5f
            && Math.Abs(area.Height * m.M22 - Key.Height) <= 0.5f;
        var corner = Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), m));

        // Skia copies plain pixels quickest itself; greyscale mixes channels, which only its colour filter does.
        var isCopy = isExact && look.Opaque == Look.Plain;
        if (!isCopy && !look.Greyscale && painter.Raster is { } raster && _raster?.ColorType == raster.Pixels.ColorType)
        {
            // As Skia would be asked to: a copy at whole pixels, or the area in the painter's space.
            var (place, toPixels) = isExact
                ? (SKRect.Create(corner.X, corner.Y, Key.Width, Key.Height), Matrix3x2.Identity)
                : (area, m);
            AffineBlit.Draw(raster.Pixels, raster.Clip, _raster.Value, _visible, place, toPixels, look.Tint);
            return;
        }

        using var filter = look.CreateFilter();
        SetPaint(Color.White.WithAlpha(look.Alpha).ToSkia(), filter);
        if (isExact)
        {
            painter.UsePixels();
            painter.Canvas.DrawImage(Pixels, corner.X, corner.Y, SKSamplingOptions.Default, Paint);
        }
        else
        {
            painter.UseSpace();
            painter.Canvas.DrawImage(Pixels, area, Smooth, Paint);
        }
        SetPaint(_paintColor, null);
    }

    // Each setting of a paint goes into Skia, and most stamps are drawn with the paint as it is.
    private static void SetPaint(SKColor color, SKColorFilter? filter)
    {
        if (color != _paintColor)
            Paint.Color = _paintColor = color;
        if (filter is null && !_hasFilter)
            return;
        Paint.ColorFilter = filter;
        _hasFilter = filter is not null;
    }

    /// <summary>Says so when no pixel lets anything through: Skia then copies the rows instead of blending them.</summary>
    private static SKImage Marked(SKImage pixels)
    {
        using var pixmap = pixels.PeekPixels();
        if (pixmap is null || !pixmap.ComputeIsOpaque())
            return pixels;
        var opaque = SKImage.FromPixelCopy(
            pixmap.Info.WithAlphaType(SKAlphaType.Opaque),
            pixmap.GetPixels(),
            pixmap.RowBytes
        );
        pixels.Dispose();
        return opaque;
    }

    public void Release()
    {
        _raster = null;
        Pixels?.Dispose();
        Pixels = null;
    }
}
