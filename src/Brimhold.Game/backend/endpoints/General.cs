/*
 * Gathers requests that belong to no single feature. The game data can be fetched by awaiting or
 * by blocking, and both ways yield the same type. Pings and log messages are sent without handing
 * the caller a task, so their outcome cannot be awaited.
 */
namespace Brimhold.API;

/// <summary>The design data, uploads, reports and the keep-alive.</summary>
public static class General
{
    private static readonly string SessionId = Guid.NewGuid().ToString();
    /// <summary>
    /// Raised before each LogText, so the first message after a start or a reset carries 1.
    /// SessionId stays the same across resets.
    /// </summary>
    private static int _sessionCount;

    static General() => ProcessState.OnReset(() => _sessionCount = 0);

    public static void Ping() => Utilities.Get("ping").Quietly();

    public static async Task<AllGameData> GetGameData()
    {
        CatLogger.Log(LogCategory.API, "Retrieving Game Data (Async)");
        // Asks without a token, so the design data can load before any sign-in.
        var data = await Utilities.Get<AllGameData>("game/data", auth: false);
        CatLogger.Log(LogCategory.API, "Obtained Game Data (Async)");
        return data;
    }

    /// <summary>Blocks for one attempt.</summary>
    public static AllGameData GetGameDataSync()
    {
        CatLogger.LogWarning(LogCategory.API, "Retrieving Game Data (Sync)");
        // No time span is passed, unlike the blocking calls for the token and the user.
        var response = Transport.SendBlocking(new(HttpMethod.Get, Utilities.GetURLSync("game/data")));
        CatLogger.LogWarning(LogCategory.API, "Obtained Game Data (Sync)");
        return Json.Deserialize<AllGameData>(response.Text);
    }

    public static Task PostReplay(string replayData, string uploadFileName) =>
        Utilities.PostForm("replays/uploadFile", new(uploadFileName, replayData));

    /// <summary>
    /// Differs from PostReplay only in its route; the string is uploaded as given.
    /// </summary>
    public static Task PostHashes(string replayData, string uploadFileName) =>
        Utilities.PostForm("replays/uploadHashes", new(uploadFileName, replayData));

    public static void LogException(string logString, string? stackTrace) =>
        Utilities
            .Raw(
                "API.Post",
                HttpMethod.Post,
                "exception",
                new LogException(logString, stackTrace ?? ""),
                auth: true,
                isReport: true
            )
            .Quietly();

    /// <summary>Goes without a token, so that it works before there is an account.</summary>
    public static void LogText(string log) =>
        Utilities
            .Post("log", new StringParam(Variables.PlayerId, log, SessionId, ++_sessionCount), auth: false)
            .Quietly();
}
