namespace Brimhold.Engine;

/// <summary>What the open tags say about a character.</summary>
internal readonly record struct GlyphFormat(Color? Color, float Scale, float Rise, string? Link)
{
    public static GlyphFormat None => new(null, 1, 0, null);
}
