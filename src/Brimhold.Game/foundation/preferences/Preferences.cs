using System.Globalization;

namespace Brimhold;

/// <summary>The profile's key-value store. Every change is on disk when the call returns. Main thread only.</summary>
public static class Preferences
{
    /// <summary>Each of these is a full login, so they lie apart, protected by the operating system.</summary>
    private static readonly string[] SecretKeys = ["ApiKey", "DeviceId", "DeviceIdOverride", "StandInProviderSecret"];

    private static PreferenceFile _plain = new();
    private static PreferenceFile _secret = new();

    static Preferences() => ProcessState.OnReset(() => (_plain, _secret) = (new(), new()));

    /// <summary>Reads the folder's files. Until then, values live in memory only.</summary>
    public static void Open(string folder)
    {
        Directory.CreateDirectory(folder);
        _plain = new PreferenceFile(Path.Combine(folder, "preferences.json"));
        _secret = new PreferenceFile(Path.Combine(folder, "credentials.dat"), isSecret: true);
    }

    /// <summary>The credentials were damaged when the folder was read and were set aside, so that the profile is signed out.</summary>
    public static bool CredentialsWereSetAside => _secret.WasSetAside;

    public static bool HasKey(string key) => FileOf(key)[key] is not null;

    public static string GetString(string key, string fallback = "") => FileOf(key)[key] ?? fallback;

    public static void SetString(string key, string value) => FileOf(key)[key] = value;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(FileOf(key)[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => FileOf(key)[key] = null;

    private static PreferenceFile FileOf(string key) => SecretKeys.Contains(key) ? _secret : _plain;
}
