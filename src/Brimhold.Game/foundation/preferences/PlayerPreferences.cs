namespace Brimhold;

/// <summary>Switches and JSON records on top of <see cref="Preferences"/>.</summary>
public sealed class PlayerPreferences
{
    static PlayerPreferences() => ProcessState.OnReset(() => PlayMusicChanged = null);

    /// <summary>Raised by every write, also of the same value.</summary>
    public static event Action? PlayMusicChanged;

    public bool PlayMusic
    {
        get => GetBool("PlayMusic", true);
        set
        {
            SetBool("PlayMusic", value);
            PlayMusicChanged?.Invoke();
        }
    }

    public bool PlaySoundEffects
    {
        get => GetBool("PlaySoundEffects", true);
        set => SetBool("PlaySoundEffects", value);
    }

    public static bool GetBool(string key, bool fallback = false) =>
        Preferences.HasKey(key) ? Preferences.GetInt(key) == 1 : fallback;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>The stored record, or none. A text that is no such record throws the JSON reader's exception.</summary>
    public static T? Get<T>(string key) =>
        Preferences.HasKey(key) ? Json.Deserialize<T>(Preferences.GetString(key)) : default;

    public static void Set(string key, object value) => Preferences.SetString(key, Json.Serialize(value));
}
