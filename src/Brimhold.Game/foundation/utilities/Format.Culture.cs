using System.Collections.Concurrent;
using System.Globalization;

namespace Brimhold;

public static partial class Format
{
    // Narrow no-break space, with which French groups digits; the game's typeface has no such letter.
    private const string NarrowNoBreakSpace = "\u202F";
    private const string NoBreakSpace = "\u00A0";

    private static readonly ConcurrentDictionary<string, CultureInfo> Cultures = [];

    /// <summary>
    /// How the selected language writes numbers, whatever the machine's culture: "12,000" in English, "12 000" in
    /// Russian, "2,5" in French. Every number that the player reads in the current culture is written with this.
    /// </summary>
    public static CultureInfo Culture => Cultures.GetOrAdd(Localization.CurrentLocale.Code, WithTypefaceSpaces);

    /// <summary>A whole number with its digits grouped as the selected language groups them.</summary>
    public static string Grouped(double value) => value.ToString("N0", Culture);

    private static CultureInfo WithTypefaceSpaces(string code)
    {
        var culture = (CultureInfo)CultureInfo.GetCultureInfo(code).Clone();
        var numbers = culture.NumberFormat;
        numbers.NumberGroupSeparator = numbers.NumberGroupSeparator.Replace(NarrowNoBreakSpace, NoBreakSpace);
        numbers.PercentGroupSeparator = numbers.PercentGroupSeparator.Replace(NarrowNoBreakSpace, NoBreakSpace);
        numbers.CurrencyGroupSeparator = numbers.CurrencyGroupSeparator.Replace(NarrowNoBreakSpace, NoBreakSpace);
        return CultureInfo.ReadOnly(culture);
    }
}
