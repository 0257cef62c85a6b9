using System.Text.Json;

namespace Brimhold;

/// <summary>The texts of one locale, merged from its files of keys and texts, and read once for the process.</summary>
public static class StringTable
{
    private static readonly Dictionary<GameLocale, Dictionary<string, string>> Tables = [];

    public static IReadOnlyDictionary<string, string> Of(GameLocale locale) =>
        Tables.TryGetValue(locale, out var table) ? table : Tables[locale] = Read(locale);

    private static Dictionary<string, string> Read(GameLocale locale)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(ContentFiles.PathOf($"text/{locale.Code}"), "*.json").Order())
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var entry in document.RootElement.EnumerateObject())
                table[entry.Name] = entry.Value.GetString() ?? "";
        }
        return table;
    }
}
