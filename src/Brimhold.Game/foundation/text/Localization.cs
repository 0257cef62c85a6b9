namespace Brimhold;

/// <summary>Every text that the player reads is looked up here. A key that the locale lacks falls back to English.</summary>
public static partial class Localization
{
    public const string Missing = "N/A";
    public const string PreferenceKey = "selected-locale";

    /// <summary>Setting it stores the choice; what is already on the screen keeps its language.</summary>
    public static GameLocale CurrentLocale
    {
        get => GameLocale.Find(Preferences.GetString(PreferenceKey)) ?? GameLocale.English;
        set => Preferences.SetString(PreferenceKey, value.Code);
    }

    /// <summary>The English word for the selected language.</summary>
    public static string Locale => CurrentLocale.Name;

    // Invariant, because a Turkish system would lower "I" to a letter that no key has.
    public static string FormatKey(string key) => key.ToLowerInvariant().Replace(' ', '-');

    /// <summary>The text as it is written: placeholders stay untouched.</summary>
    public static string Get(string key) => Find(key) ?? ReportMissing(key);

    /// <summary>The text with its named placeholders filled: <c>Get("gameplay_card_level", ("number", 3))</c>.</summary>
    public static string Get(string key, params (string Name, object? Value)[] parameters) =>
        Find(key) is { } text ? TextTables.Fill(text, Format.Culture, parameters) : ReportMissing(key);

    /// <summary>For a key that may be missing: null then, and nothing is logged.</summary>
    public static string? Find(string key) => StringTable.Tables.Find(CurrentLocale.Code, FormatKey(key));

    /// <summary>A day in the selected language, such as "March 3, 2025" or "3. März 2025".</summary>
    public static string Date(DateTime date) => date.ToString(CurrentLocale.DatePattern, CurrentLocale.Culture);

    /// <summary>A time of day on the selected language's clock, such as "3:05 PM" or "15:05".</summary>
    public static string Time(DateTime time) => time.ToString(CurrentLocale.TimePattern, CurrentLocale.Culture);

    /// <summary>The word that follows a number of waves. Russian chooses among three by the last digits.</summary>
    public static string WaveWord(int waves) =>
        (CurrentLocale.Code == "ru" && waves / 10 % 10 != 1 ? waves % 10 : waves) switch
        {
            1 => Get("gameplay_wave"),
            >= 2 and <= 4 => Get("gameplay_waves_few"),
            _ => Get("gameplay_waves"),
        };

    private static string ReportMissing(string key)
    {
        Logger.LogError($"Localization missing for key '{FormatKey(key)}'");
        return Missing;
    }
}
