namespace Brimhold.Engine;

/// <summary>
/// Reads the pictures and the typeface for a program that draws. One that draws nothing, such as a match server,
/// installs none and so reads neither: its pictures have no size and its glyphs no width.
/// </summary>
public interface IArtReader
{
    /// <summary>The size of the picture's view box; zero when it is missing or broken.</summary>
    Vector2 SizeOf(Sprite sprite);

    /// <summary>The face's glyph for a character, and how far it moves the pen, in ems.</summary>
    (ushort Id, float Advance) Measure(FontFace face, int codePoint);
}
