using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>One weight of the game's typeface. Glyphs are measured in ems and drawn from one font, scaled.</summary>
public sealed class FontFace
{
    /// <summary>The size of the one font of each weight.</summary>
    internal const float Em = 64;

    private readonly Lazy<SKFont> _font;
    private readonly Dictionary<int, (ushort Id, float Advance)> _glyphs = [];

    private FontFace(string file) =>
        _font = new(() =>
            new SKFont(SKTypeface.FromFile(ContentFiles.PathOf($"fonts/{file}")), Em)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            }
        );

    public static FontFace Black { get; } = new("Roboto-Black.ttf");
    public static FontFace Medium { get; } = new("Roboto-Medium.ttf");

    public SKTypeface Typeface => Font.Typeface;

    internal SKFont Font => _font.Value;

    internal (ushort Id, float Advance) Measure(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var id = Font.GetGlyph(codePoint);
        return _glyphs[codePoint] = (id, Font.MeasureText([id]) / Em);
    }
}
