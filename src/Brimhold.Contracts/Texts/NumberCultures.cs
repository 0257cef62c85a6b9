using System.Collections.Concurrent;
using System.Globalization;

namespace Brimhold;

/// <summary>
/// How each of the game's languages writes numbers for the player, whatever the machine's culture: "12,000" in
/// English, "12 000" in Russian, "12.000" in German, "2,5" in French. The game and the backend's sentences share it.
/// </summary>
public static class NumberCultures
{
    // French groups digits with a narrow no-break space, which the game's typeface lacks; it gets the plain one.
    private const string NoBreakSpace = "\u00A0";

    // Written here rather than read from the machine's culture data, which the backend runs without.
    private static readonly Dictionary<string, (string Group, string Decimal)> Separators = new()
    {
        ["en"] = (",", "."),
        ["de"] = (".", ","),
        ["es"] = (".", ","),
        ["fr"] = (NoBreakSpace, ","),
        ["it"] = (".", ","),
        ["pt"] = (".", ","),
        ["ru"] = (NoBreakSpace, ","),
    };

    private static readonly ConcurrentDictionary<string, CultureInfo> Cultures = [];

    /// <summary>The culture of the language with that code, such as "ru"; another code writes as English does.</summary>
    public static CultureInfo For(string language) => Cultures.GetOrAdd(language, Build);

    /// <summary>A whole number with its digits grouped as the culture groups them.</summary>
    public static string Grouped(double value, CultureInfo culture) => value.ToString("N0", culture);

    private static CultureInfo Build(string language)
    {
        var (group, @decimal) = Separators.GetValueOrDefault(language, Separators[TextTables.Reference]);
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;
        (numbers.NumberGroupSeparator, numbers.PercentGroupSeparator, numbers.CurrencyGroupSeparator) = (
            group,
            group,
            group
        );
        (numbers.NumberDecimalSeparator, numbers.PercentDecimalSeparator, numbers.CurrencyDecimalSeparator) = (
            @decimal,
            @decimal,
            @decimal
        );
        return CultureInfo.ReadOnly(culture);
    }
}
