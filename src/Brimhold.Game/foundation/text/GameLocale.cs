namespace Brimhold;

/// <summary>A language that the game speaks; its texts lie in the folder named by its code.</summary>
public sealed record GameLocale(string Code, string Name, string NativeName)
{
    public static IReadOnlyList<GameLocale> All { get; } =
    [
        new("en", "English", "English"),
        new("fr", "French", "Français"),
        new("de", "German", "Deutsch"),
        new("it", "Italian", "Italiano"),
        new("pt", "Portuguese", "Português"),
        new("ru", "Russian", "Русский"),
        new("es", "Spanish", "Español"),
    ];

    public static GameLocale English => All[0];

    public static GameLocale? Find(string? code) => All.FirstOrDefault(locale => locale.Code == code);
}
