/*
 * Keeps the panel's choices as one JSON text under a single preference key. ConfigChanged ends
 * with SaveConfig, and OnStart runs LoadConfig before its first ConfigChanged. Each direction ends
 * with a hook in which a mode handles its own settings, for which ReadSettings is shared.
 */
using System.Text.Json;

namespace Brimhold;

public abstract partial class GameConfigManager
{
    private const string SettingsKey = "GameConfigManager_Settings";

    /// <summary>Stored settings, or null when there are none or they are damaged.</summary>
    protected static T? ReadSettings<T>(string key)
        where T : class
    {
        try
        {
            return Preferences.GetString(key) is { Length: > 0 } text ? Json.Deserialize<T>(text) : null;
        }
        catch (JsonException)
        {
            Logger.LogWarning($"The preference {key} is damaged and was ignored.");
            return null;
        }
    }

    protected virtual void SaveConfigCustom() { }

    /// <summary>
    /// Runs while _loadingConfig is still set, so controls changed here do not trigger a save.
    /// </summary>
    protected virtual void LoadConfigCustom() { }

    private void SaveConfig()
    {
        // Takes the raw switch positions, not IsHost and its like, which are false for a disabled
        // control. With Networked off and Host on, IsHost is false but true is stored, so the
        // choice survives.
        var settings = new Settings(
            _networked.IsOn,
            _hostAddress.Text,
            _host.IsOn,
            _playOnHost.IsOn,
            _multiClient.IsOn,
            _player.Value,
            _usePlayerBot.IsOn,
            _opponent.Value,
            _useOpponentBot.IsOn
        );
        Preferences.SetString(SettingsKey, Json.Serialize(settings));
        SaveConfigCustom();
    }

    private void LoadConfig()
    {
        // Makes ConfigChanged return at once. Otherwise a change raised halfway through would save
        // a mixture of stored and default values.
        _loadingConfig = true;
        if (ReadSettings<Settings>(SettingsKey) is { } stored)
        {
            _networked.IsOn = stored.IsNetworked ?? _networked.IsOn;
            _hostAddress.Text = stored.HostAddress ?? _hostAddress.Text;
            _host.IsOn = stored.IsHost ?? _host.IsOn;
            _playOnHost.IsOn = stored.PlayOnHost ?? _playOnHost.IsOn;
            _multiClient.IsOn = stored.IsMultiClient ?? _multiClient.IsOn;
            _player.Value = stored.PlayerDropdown ?? _player.Value;
            _usePlayerBot.IsOn = stored.UsePlayerBot ?? _usePlayerBot.IsOn;
            _opponent.Value = stored.OpponentDropdown ?? _opponent.Value;
            _useOpponentBot.IsOn = stored.UseOpponentBot ?? _useOpponentBot.IsOn;
        }

        LoadConfigCustom();
        _loadingConfig = false;
    }

    /// <summary>
    /// Nullable, so that a missing value differs from a false one: without UseOpponentBot the
    /// switch stays on as Layout set it, while a stored false turns it off.
    /// </summary>
    private sealed record Settings(
        bool? IsNetworked,
        string? HostAddress,
        bool? IsHost,
        bool? PlayOnHost,
        bool? IsMultiClient,
        int? PlayerDropdown,
        bool? UsePlayerBot,
        int? OpponentDropdown,
        bool? UseOpponentBot
    );
}
