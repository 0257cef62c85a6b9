/*
 * Loads and caches a font for each face, all at the size FontFace.Em, and measures glyphs with it.
 */
using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>The one Skia font of each <see cref="FontFace"/>, read from the content's fonts on first use.</summary>
public static class FontDrawing
{
    private static readonly Dictionary<FontFace, SKFont> Fonts = [];

    extension(FontFace face)
    {
        public SKTypeface Typeface => face.Font().Typeface;
    }

    internal static SKFont Font(this FontFace face)
    {
        // Lookup and loading share the lock, so threads asking at once get the same font. If
        // loading throws, nothing is stored and the next call tries again.
        lock (Fonts)
        {
            if (!Fonts.TryGetValue(face, out var font))
                Fonts[face] = font = new SKFont(
                    SKTypeface.FromFile(ContentFiles.PathOf($"fonts/{face.File}")),
                    FontFace.Em
                )
                {
                    Subpixel = true,
                    LinearMetrics = true,
                    Hinting = SKFontHinting.None,
                    Edging = SKFontEdging.Antialias,
                };
            return font;
        }
    }

    internal static (ushort Id, float Advance) Measure(FontFace face, int codePoint)
    {
        var font = face.Font();
        var id = font.GetGlyph(codePoint);
        // Dividing by the font's size gives the advance in ems, so half of Em becomes 0.5.
        return (id, font.MeasureText([id]) / FontFace.Em);
    }
}
