namespace Brimhold.Engine;

/// <summary>One character of a text with its markup resolved. Lengths are in ems of the label's size.</summary>
internal record struct Glyph(char Character, ushort Id, float Advance, GlyphFormat Format)
{
    /// <summary>From the start of its line.</summary>
    public float X { get; set; }
}
