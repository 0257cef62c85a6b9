/*
 * Checks the string table of each locale against the English one, and the locale's JSON files for
 * repeated keys. Find sets Localization.CurrentLocale before it checks a locale, since the trial
 * lookup in FaultOf is not told which one to use. The faults of a locale are gathered in a list,
 * not a lazy query, so the checks run while that locale is set.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brimhold.Tests;

/// <summary>Texts that are missing from a language, written twice, unlike the English in their parameters, or cannot be shown.</summary>
internal static partial class TextFaults
{
    private static readonly SKFont[] Fonts = [new(FontFace.Black.Typeface), new(FontFace.Medium.Typeface)];

    public static IReadOnlyDictionary<string, string> English => StringTable.Of(GameLocale.English);

    public static IEnumerable<string> Find() =>
        GameLocale.All.SelectMany(locale => Find(locale).Select(fault => $"Text ({locale.Code}) {fault}"));

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat a parameter. What follows
    /// the name is ignored: "{number:0} of {max}" gives max and number.
    /// </summary>
    public static string[] ParametersOf(string text) =>
        [.. Parameter().Matches(text).Select(match => match.Groups[1].Value).Distinct().Order()];

    private static List<string> Find(GameLocale locale)
    {
        Localization.CurrentLocale = locale;
        var texts = StringTable.Of(locale);
        return
        [
            .. English.Keys.Except(texts.Keys).Select(key => $"{key} is missing."),
            .. from entry in texts
            let fault = FaultOf(entry.Key, entry.Value)
            where fault is not null
            select $"{entry.Key} {fault}",
            .. from file in Directory.EnumerateFiles(ContentFiles.PathOf($"text/{locale.Code}"), "*.json")
            from key in KeysOf(file)
            group Path.GetFileName(file) by key into files
            where files.Count() > 1
            select $"{files.Key} is in {string.Join(" and ", files)}.",
        ];
    }

    /// <summary>
    /// Returns only the first fault, or null. The order matters: the comparisons further down need
    /// the English text to exist.
    /// </summary>
    private static string? FaultOf(string key, string text)
    {
        if (key != Localization.FormatKey(key))
            return "cannot be looked up: keys have no capitals or spaces.";
        if (!English.TryGetValue(key, out var english))
            return "has no English text.";
        if (string.IsNullOrWhiteSpace(text))
            return "is empty.";

        var parameters = ParametersOf(text);
        if (!parameters.SequenceEqual(ParametersOf(english)))
            return $"has other parameters than \"{english}\": \"{text}\"";
        if (!StylesOf(text).SequenceEqual(StylesOf(english)))
            return $"has other tags than \"{english}\": \"{text}\"";
        // A line break is no character to draw, so it is checked as a blank.
        if (!Array.TrueForAll(Fonts, font => font.ContainsGlyphs(text.Replace('\n', ' '))))
            return $"has a character that the typeface lacks: \"{text}\"";

        // Numbered parameters are filled by position, not by name.
        var error = Record.Exception(() =>
            parameters is ["0", ..]
                ? string.Format(text, [.. parameters])
                : Localization.Get(key, [.. parameters.Select(name => (name, (object?)1))])
        );
        // A text with only {0} and {2} gets two arguments, so string.Format throws and the gap is
        // reported here.
        return error is null ? null : $"cannot be filled: {error.Message}";
    }

    /// <summary>
    /// JsonDocument keeps repeated properties, so a key written twice in one file is found too.
    /// </summary>
    private static List<string> KeysOf(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        return [.. document.RootElement.EnumerateObject().Select(entry => entry.Name)];
    }

    /// <summary>
    /// Repeats and attributes count, but order does not: a translation may move a tag, not drop it
    /// or change its colour.
    /// </summary>
    private static IEnumerable<string> StylesOf(string text) => Style().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{(\w+)")]
    private static partial Regex Parameter();

    [GeneratedRegex("</?(color|size|voffset|link)[^>]*>")]
    private static partial Regex Style();
}
