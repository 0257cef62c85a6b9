namespace Brimhold;

/// <summary>The texts of one locale, merged from its files of keys and texts, and read once for the process.</summary>
public static class StringTable
{
    public static TextTables Tables { get; } = new(ContentFiles.PathOf("text"));

    public static IReadOnlyDictionary<string, string> Of(GameLocale locale) => Tables.Of(locale.Code);
}
