using System.Diagnostics.CodeAnalysis;

namespace Brimhold.API;

/// <summary>The little that the backend client remembers: who is signed in, and where the backend lives.</summary>
public static partial class Variables
{
    static Variables() =>
        ProcessState.OnReset(() =>
        {
            (_authToken, CurrentVersionData) = (null, null);
            (_versionRetrieved, _isRetrievingVersion) = (DateTime.MinValue, false);
        });

    private static string? _authToken;

    /// <summary>Empty when there is none; setting it empty deletes it.</summary>
    [AllowNull]
    public static string MasterPlayerId
    {
        get => Preferences.GetString(nameof(MasterPlayerId));
        set => Store(nameof(MasterPlayerId), value);
    }

    /// <inheritdoc cref="MasterPlayerId"/>
    [AllowNull]
    public static string PlayerId
    {
        get => Preferences.GetString(nameof(PlayerId));
        set
        {
            Store(nameof(PlayerId), value);
            LogChange(nameof(PlayerId), value, shown: value);
        }
    }

    /// <summary>The account's key, with which tokens are obtained. Setting it drops the token, even to the same key.</summary>
    [AllowNull]
    public static string ApiKey
    {
        get => Preferences.GetString(nameof(ApiKey));
        set
        {
            ApiAuthToken = null;
            Store(nameof(ApiKey), value);
            LogChange(nameof(ApiKey), value, shown: "Set");
        }
    }

    /// <summary>The bearer token. It is never stored.</summary>
    public static string? ApiAuthToken
    {
        get => _authToken;
        set
        {
            if (value == _authToken)
                return;

            _authToken = value;
            LogChange(nameof(ApiAuthToken), value, shown: "Set");
        }
    }

    private static void Store(string key, string? value)
    {
        if (string.IsNullOrEmpty(value))
            Preferences.DeleteKey(key);
        else
            Preferences.SetString(key, value);
    }

    private static void LogChange(string name, string? value, string? shown) =>
        CatLogger.Log(LogCategory.API, $"{name} | {(string.IsNullOrEmpty(value) ? "Deleted" : shown)}");
}
