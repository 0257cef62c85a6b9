using System.Globalization;

namespace Brimhold;

public static partial class Format
{
    /// <summary>
    /// How the selected language writes numbers, whatever the machine's culture: "12,000" in English, "12 000" in
    /// Russian, "2,5" in French. Every number that the player reads in the current culture is written with this.
    /// </summary>
    public static CultureInfo Culture => NumberCultures.For(Localization.CurrentLocale.Code);

    /// <summary>A whole number with its digits grouped as the selected language groups them.</summary>
    public static string Grouped(double value) => NumberCultures.Grouped(value, Culture);
}
