using System.Globalization;

namespace Brimhold;

/// <summary>
/// A language that the game speaks; its texts lie in the folder named by its code. A date is written the way that
/// language writes one, with its own month names, whatever the machine's culture.
/// </summary>
public sealed record GameLocale(string Code, string Name, string NativeName, string DatePattern)
{
    public static IReadOnlyList<GameLocale> All { get; } =
    [
        new("en", "English", "English", "MMMM d, yyyy"),
        new("fr", "French", "Français", "d MMMM yyyy"),
        new("de", "German", "Deutsch", "d. MMMM yyyy"),
        new("it", "Italian", "Italiano", "d MMMM yyyy"),
        new("pt", "Portuguese", "Português", "d 'de' MMMM 'de' yyyy"),
        new("ru", "Russian", "Русский", "d MMMM yyyy"),
        new("es", "Spanish", "Español", "d 'de' MMMM 'de' yyyy"),
    ];

    public static GameLocale English => All[0];

    public CultureInfo Culture => CultureInfo.GetCultureInfo(Code);

    public static GameLocale? Find(string? code) => All.FirstOrDefault(locale => locale.Code == code);
}
