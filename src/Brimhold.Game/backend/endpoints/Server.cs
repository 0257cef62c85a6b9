using System.Text;

namespace Brimhold.API;

/// <summary>What the host of a match tells and asks the backend.</summary>
public static class Server
{
    private static bool _isSetUp;

    static Server() => ProcessState.OnReset(() => _isSetUp = false);

    /// <summary>
    /// Signs in as a server, once: with the key that a hosted server was started with, else with the environment's
    /// BRIMHOLD_{ALPHA, BETA or PRODUCTION}_SERVER_KEY. A developer's own server on Localhost keeps the stored key.
    /// </summary>
    public static void SetupServerApi()
    {
        if (_isSetUp)
            return;

        _isSetUp = true;
        var environment = Brimhold.Utilities.BH_Environment;
        if (Environment.GetEnvironmentVariable(MatchServerEnvironment.ServerKey) is { Length: > 0 } key)
            Variables.ApiKey = key;
        else if (environment is not (BrimholdEnvironment.Localhost or BrimholdEnvironment.None))
            Variables.ApiKey = BackendAddress.Setting(environment, "SERVER_KEY");
    }

    public static Task<MatchmakingTicket> GetSingleInstanceMatch(GameMode gameMode) =>
        Utilities.Get<MatchmakingTicket>($"matchmaking/singleInstance/{gameMode}");

    public static async Task<MatchDetails> CreateMatch(
        GameMode gameMode,
        string playerId1,
        string playerId2,
        string matchId = ""
    )
    {
        var details = await Utilities.Post<MatchDetails>(
            $"server/createMatch/{gameMode}/{playerId1}/{playerId2}/{matchId}"
        );
        CatLogger.Log(LogCategory.API, "Obtained single instance match details");
        return details;
    }

    public static async Task<MatchDetails> CreateBotOnlyMatch(GameMode gameMode)
    {
        var details = await Utilities.Post<MatchDetails>($"server/createBotOnlyMatch/{gameMode}");
        CatLogger.Log(LogCategory.API, "Obtained Bot Only match details");
        return details;
    }

    public static Task<MatchDetails> GetMatchDetails(string matchId, string serverId) =>
        Utilities.Get<MatchDetails>($"server/matchDetails/{matchId}?serverId={serverId}");

    /// <summary>The server listens on that port, and may be told to its players.</summary>
    public static Task ReadyForPlayers(string matchId, int port) =>
        Utilities.Post($"server/readyForPlayers/{matchId}/{port}");

    public static Task GameStarted(string matchId) => Utilities.Post($"server/gameStarted/{matchId}");

    public static Task CancelMatch(string matchId) => Utilities.Post($"server/cancelMatch/{matchId}");

    /// <summary>Yields each player's rewards by player id.</summary>
    public static Task<Dictionary<string, PVPMatchRewards>> PVPGameEnded(PVPMatchResult matchResult)
    {
        DropCardAttributes(matchResult);
        CatLogger.Log(LogCategory.API, $"{Time.UtcNow:u} | API_Server.PVPGameEnded | {Json.Serialize(matchResult)}");
        return Utilities.Post<Dictionary<string, PVPMatchRewards>>("server/gameEnded/pvp", matchResult);
    }

    /// <inheritdoc cref="PVPGameEnded"/>
    public static Task<Dictionary<string, COOPMatchRewards>> COOPGameEnded(COOPMatchResult matchResult)
    {
        DropCardAttributes(matchResult);
        Logger.Log($"{Time.UtcNow:u} | API_Server.COOPGameEnded | {Json.Serialize(matchResult)}");
        return Utilities.Post<Dictionary<string, COOPMatchRewards>>("server/gameEnded/coop", matchResult);
    }

    public static Task PostReplay(string replayData, string uploadFileName) =>
        Utilities.PostForm("server/replays/uploadFile", new(uploadFileName, replayData));

    public static void PostRawData(string rawData) =>
        Utilities.Post($"server/rawData/{Convert.ToBase64String(Encoding.UTF8.GetBytes(rawData))}").Quietly();

    public static Task LogDesync(GameMode gameMode, string matchId, int frameId) =>
        Utilities.Post(
            "server/desync",
            new MatchDesync
            {
                GameMode = gameMode,
                MatchId = matchId,
                FrameId = frameId,
            }
        );

    // The result gets entries of its own: the match's are still read by the end screen and the replay.
    private static void DropCardAttributes(MatchResult result)
    {
        if (result.ZoneStats is not { Count: > 0 })
            return;

        result.UserMatchDetails = Json.Clone(result.UserMatchDetails);
        foreach (var card in result.UserMatchDetails.SelectMany(player => player.Cards.Values))
            card.CardAttributes = null;
    }
}
