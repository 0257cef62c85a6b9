using System.Globalization;

namespace Brimhold;

/// <summary>
/// A language that the game speaks; its texts lie in the folder named by its code. A date and a time of day are
/// written the way that language writes them, with its own month names and clock, whatever the machine's culture.
/// </summary>
public sealed record GameLocale(string Code, string Name, string NativeName, string DatePattern, string TimePattern)
{
    public static IReadOnlyList<GameLocale> All { get; } =
    [
        new("en", "English", "English", "MMMM d, yyyy", "h:mm tt"),
        new("fr", "French", "Français", "d MMMM yyyy", "HH:mm"),
        new("de", "German", "Deutsch", "d. MMMM yyyy", "HH:mm"),
        new("it", "Italian", "Italiano", "d MMMM yyyy", "HH:mm"),
        new("pt", "Portuguese", "Português", "d 'de' MMMM 'de' yyyy", "HH:mm"),
        new("ru", "Russian", "Русский", "d MMMM yyyy", "HH:mm"),
        new("es", "Spanish", "Español", "d 'de' MMMM 'de' yyyy", "H:mm"),
    ];

    public static GameLocale English => All[0];

    public CultureInfo Culture => CultureInfo.GetCultureInfo(Code);

    public static GameLocale? Find(string? code) => All.FirstOrDefault(locale => locale.Code == code);
}
