namespace Brimhold;

public abstract partial class GameManager
{
    private readonly Replay? _replay = GameHost.TakeReplay();

    /// <summary>The developer panel. Its toggles decide the role of a developer match, and which sides bots play in any.</summary>
    public GameConfigManager BaseConfigManager { get; } = configManager;

    /// <summary>The scripted first match, which runs offline.</summary>
    public bool IsTutorial { get; set; }

    public bool IsReplayGame
    {
        get => field || _replay is not null;
        set;
    }

    /// <summary>A recorded match is played back to the person at this device, who only watches it.</summary>
    public bool IsWatchingRecording => _replay is not null;

    /// <summary>The player whose view a replay shows.</summary>
    public string ReplayPlayerId { get; set; } = "";

    /// <summary>The client id that this player had in the recorded match.</summary>
    public int ReplayPlayerClientId { get; set; }

    public bool IsHeadlessServer => Utilities.IsServerBuild;

    /// <summary>The match server that a hosting service started for one match.</summary>
    public bool IsPlayfabBuild => IsHeadlessServer && Utilities.IsPlayfabServer;
    public bool IsBotOnlyServer => ScriptingDefines.BotOnlyServer;

    /// <summary>The match scene was opened directly, not reached through the start-up screens.</summary>
    public bool IsDevGame =>
        GameHost.Options.DevGame
        || !(
            IsHeadlessServer
            || IsBotOnlyServer
            || SharedAssets.IsSingleInstanceNetworked
            || SharedAssets.FromSplashScreen
        );

    public bool IsNetworked => !IsReplayGame && !IsTutorial && (!IsDevGame || BaseConfigManager.IsNetworked);

    public bool IsHost =>
        !IsReplayGame
        && !IsTutorial
        && (
            IsHeadlessServer || IsBotOnlyServer || IsSingleInstanceNetworked || (IsDevGame && BaseConfigManager.IsHost)
        );

    /// <summary>This device hosts a networked match for itself.</summary>
    public bool IsSingleInstanceNetworked =>
        !IsReplayGame
        && !IsBotOnlyServer
        && ((!IsTutorial && SharedAssets.IsSingleInstanceNetworked) || (IsNetworked && !IsMultiClient));

    public bool PlayOnHost => IsHost && (IsSingleInstanceNetworked || (IsDevGame && BaseConfigManager.PlayOnHost));

    /// <summary>One server and separate clients, as in every real match.</summary>
    public bool IsMultiClient =>
        IsNetworked
        && (IsDevGame ? BaseConfigManager.IsMultiClient : !IsBotOnlyServer && !SharedAssets.IsSingleInstanceNetworked);

    public bool IsNonPlayerServer => IsNetworked && IsHost && !PlayOnHost;
    public bool IsClientToRemoteServer => IsNetworked && !IsSingleInstanceNetworked && !IsHost;
    public bool IsSingleInstance => !IsReplayGame && (!IsNetworked || IsSingleInstanceNetworked);

    public bool UsePlayerBot
    {
        get => BaseConfigManager.UsePlayerBotToggle.IsOn;
        set => BaseConfigManager.UsePlayerBotToggle.IsOn = value;
    }

    public bool UseOpponentBot
    {
        get => BaseConfigManager.UseOpponentBotToggle.IsOn;
        set => BaseConfigManager.UseOpponentBotToggle.IsOn = value;
    }

    public int PlayerZoneClientId
    {
        get
        {
            if (IsSingleInstance || IsTutorial)
                return 0;
            if (IsReplayGame)
                return ReplayPlayerClientId;
            if (IsHost)
                return ConnectedClientId(MatchDetails.Player1.PlayerId);
            return (Client ?? throw new InvalidOperationException("There is no match client.")).MyId;
        }
    }

    public int OpponentZoneClientId
    {
        get
        {
            if (IsSingleInstance || IsTutorial)
                return 1;
            return IsHost
                ? ConnectedClientId(MatchDetails.Player2.PlayerId)
                : MatchDetails.GetOpponentMatchDetailsByClientId(PlayerZoneClientId).ClientId;
        }
    }

    /// <summary>The player whose side is at the bottom of the screen.</summary>
    public string PlayerId
    {
        get
        {
            if (IsReplayGame)
                return ReplayPlayerId;
            if (IsDevGame && !IsTutorial)
                return BaseConfigManager.GetPlayerId();
            var isFirst = IsHost || MatchDetails.Player1.PlayerId == API.Variables.PlayerId;
            return (isFirst ? MatchDetails.Player1 : MatchDetails.Player2).PlayerId;
        }
    }

    private int ConnectedClientId(string playerId) =>
        (Server ?? throw new InvalidOperationException("There is no match server."))
            .ServerConnectionForClientId.Values.First(connection => connection.PlayerId == playerId)
            .ClientId;
}
