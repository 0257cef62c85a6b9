namespace Brimhold;

/// <summary>
/// The developer panel of a match scene: how the match is networked and who plays each side. It is shown only in a developer
/// match, but its toggles also hold what the start-up of any other match has decided.
/// </summary>
public abstract partial class GameConfigManager : View
{
    private bool _loadingConfig;

    public Toggle NetworkedToggle => _networked;
    public Toggle HostToggle => _host;
    public Toggle PlayOnHostToggle => _playOnHost;
    public Toggle MultiClientToggle => _multiClient;
    public Toggle UsePlayerBotToggle => _usePlayerBot;
    public Toggle UseOpponentBotToggle => _useOpponentBot;
    public TextField HostAddressInput => _hostAddress;
    public Dropdown PlayerDropdown => _player;
    public Dropdown OpponentDropdown => _opponent;

    public bool IsNetworked => IsOn(_networked);
    public bool IsHost => IsOn(_host);
    public bool PlayOnHost => IsOn(_playOnHost);
    public bool IsMultiClient => IsOn(_multiClient);
    public string HostAddress => _hostAddress.Text;
    public string PlayerUsername => _player.Options[_player.Value];
    public string OpponentUsername => _opponent.Options[_opponent.Value];

    private bool IsInUse => IsRunning && GameAssets.GameManager.IsDevGame;

    public static TestPlayer? GetConfigPlayer(string? playerUsername) =>
        DeveloperSettings.Read(GameHost.Options.Installation).Find(playerUsername);

    /// <summary>Makes the backend client act as that test player, if there is one of that name.</summary>
    public static void SetupPlayer(string? playerUsername)
    {
        if (GetConfigPlayer(playerUsername) is not { } player)
            return;
        API.Variables.PlayerId = player.PlayerId;
        API.Variables.ApiKey = player.ApiKey;
    }

    public string GetPlayerId() => GetConfigPlayer(PlayerUsername)?.PlayerId ?? "";

    public string GetOpponentPlayerId() => GetConfigPlayer(OpponentUsername)?.PlayerId ?? "";

    public bool TrySetupPlayer()
    {
        if (IsInUse)
            SetupPlayer(PlayerUsername);
        return IsInUse;
    }

    public void SetRole(bool networked, bool host, bool playOnHost, bool multiClient) =>
        (_networked.IsOn, _host.IsOn, _playOnHost.IsOn, _multiClient.IsOn) = (networked, host, playOnHost, multiClient);

    /// <summary>Switches off whatever the mode offers to keep a developer's match from ending.</summary>
    public abstract void UseMatchRules();

    /// <summary>Enables the controls that make sense with the others, and stores the choices.</summary>
    public void ConfigChanged()
    {
        if (_loadingConfig || !IsInUse)
            return;

        Enable(_host, IsNetworked);
        Enable(_hostAddress, IsNetworked && !IsHost);
        Enable(_multiClient, IsNetworked);
        Enable(_playOnHost, IsHost && IsMultiClient);
        Enable(_player, !_playOnHost.Enabled || PlayOnHost);
        Enable(_opponent, !(IsNetworked && IsMultiClient));
        _usePlayerBot.IsOn &= _player.Enabled;
        _useOpponentBot.IsOn &= _opponent.Enabled;
        SaveConfig();
    }

    protected override void OnStart()
    {
        LoadConfig();
        ConfigChanged();
    }

    private static bool IsOn(Toggle toggle) => toggle is { Enabled: true, IsOn: true };

    private static void Enable(Component control, bool enabled)
    {
        control.Enabled = enabled;
        control.Node.Find<Button>()?.ClickDisabled = !enabled;
        control.Node.Alpha = enabled ? 1 : 0.35f;
    }
}
