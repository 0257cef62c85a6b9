namespace Brimhold.Engine;

/// <summary>One weight of the game's typeface. Glyphs are measured in ems and drawn from one font, scaled.</summary>
public sealed class FontFace
{
    /// <summary>The size of the one font of each weight.</summary>
    internal const float Em = 64;

    private readonly Dictionary<int, (ushort Id, float Advance)> _glyphs = [];

    private FontFace(string file) => File = file;

    public static FontFace Black { get; } = new("Roboto-Black.ttf");
    public static FontFace Medium { get; } = new("Roboto-Medium.ttf");

    /// <summary>Its file in the content's fonts.</summary>
    internal string File { get; }

    /// <summary>The glyph and its advance in ems; without a reader of the typeface, glyph 0 with no width.</summary>
    internal (ushort Id, float Advance) Measure(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        if (Stage.ArtReader is not { } reader)
            return default;
        return _glyphs[codePoint] = reader.Measure(this, codePoint);
    }
}
