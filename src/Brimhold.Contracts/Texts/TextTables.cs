using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using SmartFormat;

namespace Brimhold;

/// <summary>
/// The texts of the game's languages, one folder a language named by its code, each merged from its files of keys and
/// texts. The game and the backend read the same files through this, and each language is read once, when first asked.
/// </summary>
public sealed class TextTables(string folder)
{
    /// <summary>The language whose texts stand in for those that another language lacks.</summary>
    public const string Reference = "en";

    private readonly ConcurrentDictionary<string, Lazy<IReadOnlyDictionary<string, string>>> _tables = [];

    /// <summary>The codes of the languages that have a folder.</summary>
    public IReadOnlyList<string> Languages =>
        field ??= [.. Directory.EnumerateDirectories(folder).Select(path => Path.GetFileName(path)).Order()];

    /// <summary>The language's own texts, without those of the reference. The code must be one of <see cref="Languages"/>.</summary>
    public IReadOnlyDictionary<string, string> Of(string language) =>
        _tables.GetOrAdd(language, code => new(() => Read(Path.Combine(folder, code)))).Value;

    /// <summary>The text in the language, or in the reference language where it has none; null for an unknown key.</summary>
    public string? Find(string language, string key) =>
        Of(language).GetValueOrDefault(key) ?? Of(Reference).GetValueOrDefault(key);

    /// <summary>Fills the text's named placeholders, such as <c>{number}</c>.</summary>
    public static string Fill(string text, CultureInfo culture, params (string Name, object? Value)[] parameters) =>
        Smart.Format(culture, text, parameters.ToDictionary());

    private static Dictionary<string, string> Read(string folder)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(folder, "*.json").Order())
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var entry in document.RootElement.EnumerateObject())
                table[entry.Name] = entry.Value.GetString() ?? "";
        }
        return table;
    }
}
