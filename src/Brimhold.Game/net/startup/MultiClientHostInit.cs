using System.Collections;
using Brimhold.Networking;

namespace Brimhold.Init;

/// <summary>The lobby of a match with remote players: welcome, load, ready, start.</summary>
public sealed class MultiClientHostInit(GameManager match)
{
    private const int Seats = 2;

    /// <summary>Long enough for a slow device to load the match and play the versus screen.</summary>
    private const float ReadyWaitSeconds = 30;
    private const int HostClientId = 999;
    private const int FirstBotClientId = 100_000;

    private readonly Server _server = new(match);
    private bool _gameLoading;

    /// <summary>The clients have been told to load, and the match can still start.</summary>
    public bool IsWaitingForReadyClients => _gameLoading && !match.IsGameStarted && !_server.IsEndedBeforeStart;

    public void InitializeGame()
    {
        CatLogger.Trace(LogCategory.GameStartup, "MultiClientHostInit InitializeGame");
        SharedAssets.Server = _server;
        if (!_server.HostGame(NetworkConfig.ListenAddress, NetworkConfig.ServerPort) && match.IsHeadlessServer)
            Stage.Quit(1);
        if (match.PlayOnHost)
            _server.CreateLocalClient(HostClientId, match.BaseConfigManager.GetPlayerId());
        _server.ClientConnected += OnClientConnectedToServer;
    }

    /// <summary>The headless server has its match, so the backend may send the players.</summary>
    public void PlayfabLoadMatchDetails(MatchDetails details)
    {
        if (!_server.ServerStarted)
            return;
        match.SetMatchDetails(details);
        BotCheck(details);
        API.Server.ReadyForPlayers(details.MatchId, _server.Port).Quietly();
        Logger.Log("ReadyForPlayers");
    }

    public void ServerReceivedClientInitialized()
    {
        if (match.IsGameStarted)
            return;
        var count = _server.InitializedClientCount;
        CatLogger.Trace(
            LogCategory.GameStartup,
            $"MultiClientHostInit ServerReceivedClientInitialized | Server.InitializedClientCount: {count} "
        );

        // A hosted server was given its match. Any other host makes one for the two who came.
        if (count == Seats && (match.IsDevGame || !Utilities.IsPlayfabServer))
            RequestMatchStart().OnRefusal(PopupManager.OopsPopup);
        else if (!match.IsDevGame)
            TryLoadGame();
    }

    public void OnClientReady()
    {
        var count = _server.ReadyClientCount;
        CatLogger.Trace(
            LogCategory.GameStartup,
            $"MultiClientHostInit OnClientReady | GameManager.PlayOnHost: {match.PlayOnHost}, readyClientCount: {count}"
        );
        if (count != Seats)
            return;
        ServerSend.StartGame(match.MasterSeed, match.MatchDetails.MatchId);
        match.StartGame();
    }

    private static void OnClientConnectedToServer(ServerConnection client)
    {
        if (client.IsInitialized)
            ServerSend.WelcomeBack(client);
        else
            ServerSend.Welcome(client.ClientId);
    }

    private async Task RequestMatchStart()
    {
        var players = _server
            .Connections.Where(client => client.IsInitialized)
            .Select(client => client.PlayerId)
            .ToList();
        match.SetMatchDetails(await API.Server.CreateMatch(match.GameMode, players[0], players[1]));
        if (match.Exists())
            TryLoadGame();
    }

    private void TryLoadGame()
    {
        Logger.Log("MultiClientHost.TryLoadGame");
        var abort = $"TryLoadGame Aborting | _gameLoading: {_gameLoading} | Devgame: {match.IsDevGame}";
        if (_gameLoading || !match.HaveMatchDetails)
        {
            Logger.Log(abort);
            return;
        }
        BotCheck(match.MatchDetails);
        if (_server.InitializedClientCount is var count and not Seats)
        {
            Logger.Log($"{abort} | InitClientCount: {count}");
            return;
        }

        _gameLoading = true;
        ServerSend.LoadGame(match.MatchDetails);
        match.ShowStartScreen();
        Logger.Log("TryLoadGame Success");
        match.StartRoutine(GiveUpOnTheUnready());
    }

    // A client that loads and never says so would hold the other player on the load screen for ever.
    private IEnumerator GiveUpOnTheUnready()
    {
        yield return Wait.RealSeconds(ReadyWaitSeconds);
        if (
            IsWaitingForReadyClients
            && _server.Connections.FirstOrDefault(client => client.IsRemoteClient && !client.ReadyToStart) is { } late
        )
            _server.GiveUpOn(late);
    }

    /// <summary>A bot is a local client, so it fills its seat from the start.</summary>
    private void BotCheck(MatchDetails details)
    {
        if (SeatBot(details.Player1, seat: 0))
            match.UsePlayerBot = true;
        if (SeatBot(details.Player2, seat: 1))
            match.UseOpponentBot = true;
    }

    private bool SeatBot(UserMatchDetails player, int seat)
    {
        var clientId = FirstBotClientId + seat;
        if (player.IsBot && !_server.ServerConnectionForClientId.ContainsKey(clientId))
        {
            Logger.Log($"Creating Bot | User{seat + 1} | ClientId {clientId} | PlayerId {player.PlayerId}");
            _server.CreateLocalClient(clientId, player.PlayerId);
        }
        return player.IsBot;
    }
}
