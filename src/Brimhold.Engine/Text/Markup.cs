using System.Globalization;
using System.Text;

namespace Brimhold.Engine;

/// <summary>Reads the tags br, color, size, voffset and link. Anything else between angle brackets is ordinary text.</summary>
public static class Markup
{
    // A private-use character stands in for "<", so that escaped text keeps its length.
    private const char EscapedBracket = '\uE000';

    /// <summary>Makes a player's words safe to put inside a text that has tags.</summary>
    public static string Escape(string? text) => text?.Replace('<', EscapedBracket) ?? "";

    /// <summary>Without tags there is one glyph for each character of the text, which is what a caret counts on.</summary>
    internal static void Parse(string text, TextStyle style, bool readTags, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var format = GlyphFormat.None;
        Stack<GlyphFormat>? outer = null;
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (readTags && character == '<' && text.IndexOf('>', i) is var end and > 0)
            {
                var tag = text[(i + 1)..end];
                if (tag is "br" or "br/")
                    (character, i) = ('\n', end);
                else if (TryApply(tag, style, ref format, outer ??= []))
                {
                    i = end;
                    continue;
                }
            }

            var isBlank = char.IsControl(character) || char.IsLowSurrogate(character);
            var codePoint =
                character == EscapedBracket ? '<'
                : Rune.TryGetRuneAt(text, i, out var rune) ? rune.Value
                : '?';
            var (id, advance) = style.Face.Measure(isBlank ? ' ' : codePoint);
            glyphs.Add(new Glyph(character, id, isBlank ? 0 : advance * format.Scale, format));
        }
    }

    private static bool TryApply(string tag, TextStyle style, ref GlyphFormat format, Stack<GlyphFormat> outer)
    {
        if (tag is "/color" or "/size" or "/voffset" or "/link")
        {
            format = outer.TryPop(out var previous) ? previous : GlyphFormat.None;
            return true;
        }
        if (tag.Split('=', 2) is not [var name, var quoted])
            return false;

        var value = quoted.Trim('"', '\'');
        GlyphFormat? inner = name switch
        {
            "color" when Color.TryParse(value, out var color) => format with { Color = color },
            "size" when Ems(value, style) is > 0 and var scale => format with { Scale = scale },
            "voffset" when Ems(value, style) is { } rise => format with { Rise = rise },
            "link" => format with { Link = value },
            _ => null,
        };
        if (inner is null)
            return false;
        outer.Push(format);
        format = inner.Value;
        return true;
    }

    private static float? Ems(string value, TextStyle style)
    {
        var (number, unit) = value switch
        {
            [.. var percent, '%'] => (percent, 100),
            [.. var ems, 'e', 'm'] => (ems, 1),
            _ => (value, style.Size),
        };
        return float.TryParse(number, CultureInfo.InvariantCulture, out var amount) ? amount / unit : null;
    }
}
