using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Pixels in memory and their layout, read from Skia once: every question to an <see cref="SKPixmap"/> goes into native code.</summary>
internal readonly unsafe struct RasterPixels(SKPixmap pixmap)
{
    public uint* Address { get; } = (uint*)pixmap.GetPixels();
    public int Width { get; } = pixmap.Width;
    public int Height { get; } = pixmap.Height;

    /// <summary>Pixels from the start of one row to the start of the next.</summary>
    public int RowLength { get; } = pixmap.RowBytes / 4;

    public SKColorType ColorType { get; } = pixmap.ColorType;
}
