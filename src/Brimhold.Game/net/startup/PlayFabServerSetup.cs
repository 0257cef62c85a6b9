/*
 * Reads the match id, address and port from environment variables, then polls the backend for the
 * match details and loads the match scene. The settings are checked in turn, and the first bad one
 * ends the process. Polling runs as a coroutine until a request succeeds or the time is up.
 */
using System.Collections;
using System.Net;

namespace Brimhold;

/// <summary>The match server's first scene: it learns which match to serve, fetches its details and loads it.</summary>
public sealed class PlayFabServerSetup : Component
{
    private const float PatienceSeconds = 30;
    private const float RequestSpacingSeconds = 1;

    protected override void OnStart() => SetupPlayFab();

    /// <summary>
    /// An empty variable counts as unset, so the caller's default or error applies to it too.
    /// </summary>
    private static string? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    /// <summary>
    /// Quits with exit code 1 but does not throw, so callers leave nothing to run after it.
    /// </summary>
    private static void Fail(string reason)
    {
        Logger.LogError(reason);
        Stage.Quit(1);
    }

    private void SetupPlayFab()
    {
        // NetworkConfig is written only when all three checks pass. The port must fit a ushort:
        // 65535 is accepted, 65536 is not.
        if (Setting(MatchServerEnvironment.MatchId) is not { } matchId)
            Fail($"{MatchServerEnvironment.MatchId} must name the match to serve.");
        else if (
            !IPAddress.TryParse(
                Setting(MatchServerEnvironment.ListenAddress) ?? NetworkConfig.Localhost,
                out var address
            )
        )
            Fail($"{MatchServerEnvironment.ListenAddress} must be an IP address.");
        else if (!ushort.TryParse(Setting(MatchServerEnvironment.Port) ?? $"{NetworkConfig.DefaultPort}", out var port))
            Fail($"{MatchServerEnvironment.Port} must be a port.");
        else
        {
            (NetworkConfig.ListenAddress, NetworkConfig.ServerPort) = (address, port);
            StartRoutine(PlayfabLoadMatchDetails(matchId, Setting(MatchServerEnvironment.ServerId) ?? ""));
        }
    }

    private static IEnumerator PlayfabLoadMatchDetails(string matchId, string serverId)
    {
        Logger.Log("Starting GetMatchDetails Loop");
        var deadline = Time.Now + PatienceSeconds;
        // The deadline is checked only between tries, so a request begun at 29 seconds is still
        // awaited and used if it succeeds.
        while (Time.Now < deadline)
        {
            var spacing = Wait.Seconds(RequestSpacingSeconds);
            var request = API.Server.GetMatchDetails(matchId, serverId);
            yield return Wait.For(request);
            // A failed or cancelled request is not reported; it leads to the next try.
            if (request.IsCompletedSuccessfully)
            {
                Load(request.Result);
                yield break;
            }
            yield return spacing;
        }
        Fail("Did not find match deatils within 30 seconds, quitting");
    }

    private static void Load(MatchDetails details)
    {
        Logger.Log($"Match Details Retrieved | {details.ToPublicJson()}");
        if (details.GameMode is GameMode.PVP or GameMode.COOP)
            SharedAssets.SceneSwap.LoadMatch(details);
        else
            Fail($"There is no match scene for the mode {details.GameMode}.");
    }
}
