using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Pixels in memory and their layout, read from Skia once: every question to an <see cref="SKPixmap"/> goes into native code.</summary>
internal readonly unsafe struct RasterPixels
{
    public RasterPixels(SKPixmap pixmap)
        : this((uint*)pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes / 4, pixmap.ColorType) { }

    private RasterPixels(uint* address, int width, int height, int rowLength, SKColorType colorType)
    {
        Address = address;
        (Width, Height, RowLength, ColorType) = (width, height, rowLength, colorType);
    }

    public uint* Address { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels from the start of one row to the start of the next.</summary>
    public int RowLength { get; }

    public SKColorType ColorType { get; }

    /// <summary>The pixels of a rectangle that lies within these.</summary>
    public RasterPixels Within(SKRectI area) =>
        new(Address + (long)area.Top * RowLength + area.Left, area.Width, area.Height, RowLength, ColorType);

    /// <summary>
    /// The smallest rectangle outside which every pixel is transparent, grown by a pixel on each side where there is
    /// room: a bilinear sample just outside what shows still reaches into it. Empty when nothing shows.
    /// </summary>
    public SKRectI Visible()
    {
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            var row = new ReadOnlySpan<uint>(Address + (long)y * RowLength, Width);
            // Premultiplied, a transparent pixel is all zero.
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return right <= left
            ? SKRectI.Empty
            : new SKRectI(
                Math.Max(0, left - 1),
                Math.Max(0, top - 1),
                Math.Min(Width, right + 1),
                Math.Min(Height, bottom + 1)
            );
    }
}
