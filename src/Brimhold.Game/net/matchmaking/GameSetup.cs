namespace Brimhold;

/// <summary>Finds a match and joins it, and watches the connection until the match starts.</summary>
public sealed class GameSetup : Component
{
    private MatchmakingManager? _matchmakingManager;
    private GameMode _gameMode;
    private float _secondsSincePolled;
    private bool _isPolling;

    public event Action? MatchmakingStarted;
    public event Action? MatchmakingCancelled;

    /// <summary>The match server was lost while the menu was still shown, and the client has given up.</summary>
    public event Action? ConnectionLost;

    public float TicketPollingIntervalSeconds =>
        _matchmakingManager?.Status switch
        {
            TicketStatus.WaitingForServer or TicketStatus.Matched => 1,
            TicketStatus.Created => 2,
            _ => 6,
        };

    public MatchmakingManager StartMatchmaking(GameMode gameMode)
    {
        _gameMode = gameMode;
        var manager = _matchmakingManager = new MatchmakingManager(gameMode);
        if (SharedAssets.IsSingleInstanceNetworked)
        {
            FindSingleInstanceMatch().Quietly();
            return manager;
        }

        _isPolling = true;
        _secondsSincePolled = TicketPollingIntervalSeconds;
        manager.TicketCancelled += TicketCancelled;
        manager.ReadyForPlayers += JoinMatch;
        MatchmakingStarted?.Invoke();
        CatLogger.Log(LogCategory.Matchmaking, "Matchmaking Started");
        return manager;
    }

    public void CancelMatchmaking() => _matchmakingManager?.CancelTicket();

    /// <summary>Connects to the ticket's server, which then has the match scene loaded.</summary>
    public void JoinMatch(MatchmakingTicket ticket)
    {
        _isPolling = false;
        if (SharedAssets.IsSingleInstanceNetworked && ticket.PlayFabMatch is { } match)
        {
            LoadSingleInstanceMatch(match).Quietly();
            return;
        }

        SharedAssets.Client?.Disconnect(destroyClient: true, sendDisconnectMessage: true);
        // A real match is no developer match, even if this run began with one or with a replay.
        SharedAssets.FromSplashScreen = true;
        NetworkConfig.SetToken(ticket.Token);
        if (ticket.PlayFabMatch?.ServerDetails is { } server)
            NetworkConfig.SetConfig(server.IPV4Address, server.Ports[0].Num);
        GameManager.ConnectToServer().Disconnected += ClientDisconnected;
    }

    protected override void OnFrame()
    {
        if (!_isPolling || _matchmakingManager is not { BusyPolling: false } manager)
            return;
        _secondsSincePolled += Time.Delta;
        if (_secondsSincePolled < TicketPollingIntervalSeconds)
            return;
        _secondsSincePolled = 0;
        manager.PollTicket();
    }

    private void TicketCancelled()
    {
        _isPolling = false;
        SharedAssets.Client?.Disconnect(destroyClient: true, sendDisconnectMessage: true);
        MatchmakingCancelled?.Invoke();
    }

    // Once the match scene is up, a lost connection is the match's business.
    private void ClientDisconnected()
    {
        if (!SceneSwap.IsMainMenu || SharedAssets.SceneSwap.IsSwapping)
            return;
        TicketCancelled();
        ConnectionLost?.Invoke();
    }

    private async Task FindSingleInstanceMatch() => JoinMatch(await API.Server.GetSingleInstanceMatch(_gameMode));

    private async Task LoadSingleInstanceMatch(HostedMatch match)
    {
        var (first, second) = (match.Members[0].Entity.Id, match.Members[1].Entity.Id);
        SharedAssets.SceneSwap.LoadMatch(await API.Server.CreateMatch(_gameMode, first, second, match.MatchId));
    }
}
