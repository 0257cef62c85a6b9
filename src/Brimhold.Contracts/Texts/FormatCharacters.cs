using System.Globalization;
using System.Text;

namespace Brimhold;

/// <summary>
/// Unicode's format characters (category Cf): they draw nothing of their own yet change how the text around them reads,
/// such as the direction controls (U+061C, U+200E and U+200F, U+202A to U+202E, U+2066 to U+2069) and the zero-width
/// ones (U+200B to U+200D, U+2060, U+FEFF). In a name they make one look like another in a list or a chat, so names
/// may not hold them; a chat text loses them, since the game draws no direction of text and none of them shows.
/// </summary>
public static class FormatCharacters
{
    public const string InName = "refusal_name_hidden_characters";

    public static bool AnyIn(string text) => text.EnumerateRunes().Any(IsFormat);

    /// <summary>The text without them; the same text when it holds none.</summary>
    public static string Without(string text) =>
        AnyIn(text) ? string.Concat(text.EnumerateRunes().Where(rune => !IsFormat(rune))) : text;

    private static bool IsFormat(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;
}
