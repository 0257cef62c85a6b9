using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>
/// Puts what the backend tells a player into the words of his language, taken from the game's own text files. A
/// request names its language as HTTP does, and a language without the text falls back to the reference's.
/// </summary>
public sealed class Phrasebook(TextTables texts)
{
    /// <summary>The first language that the request accepts and the game speaks, or the reference language.</summary>
    public string LanguageOf(HttpRequest request) =>
        request
            .GetTypedHeaders()
            .AcceptLanguage.Where(asked => asked.Quality is not 0)
            .OrderByDescending(asked => asked.Quality ?? 1)
            .Select(asked => asked.Value.Value?.Split('-')[0].ToLowerInvariant())
            .FirstOrDefault(code => code is not null && texts.Languages.Contains(code))
        ?? TextTables.Reference;

    public string Say(Refusal refusal, string language) => refusal.Word ?? Say(refusal.Sentence, language);

    /// <summary>Numbers are written as the language writes them, as the game writes its own.</summary>
    public string Say(Sentence sentence, string language)
    {
        var culture = NumberCultures.For(language);
        return TextTables.Fill(
            texts.Find(language, sentence.Key) ?? sentence.Key,
            culture,
            [.. sentence.Parameters.Select(parameter => (parameter.Name, Worded(parameter.Value, culture)))]
        );
    }

    // A sentence's whole numbers are counts and limits, never ids, so their digits are grouped like the game's.
    private static object? Worded(object? value, CultureInfo culture) =>
        value is int or long or short or uint or ulong or ushort
            ? NumberCultures.Grouped(Convert.ToDouble(value, culture), culture)
            : value;
}
