using System.Diagnostics;
using System.Globalization;

namespace Brimhold;

/// <summary>
/// Calls off the match of a server that has said it is ready and that no player has reached within the time it was
/// given. Its backend, which only knows whom it told where the server is, would keep it for a whole lobby's wait more.
/// A player who has come, even one who has gone again, leaves the rest to the lobby.
/// </summary>
internal sealed class ArrivalWatch(TimeSpan wait) : Component
{
    private long? _readySince;
    private bool _isOver;

    /// <summary>Watches for the first player if the environment gives the server a time to wait for him.</summary>
    public static void Attach()
    {
        if (
            double.TryParse(
                Environment.GetEnvironmentVariable(MatchServerEnvironment.ArrivalSeconds),
                CultureInfo.InvariantCulture,
                out var seconds
            )
        )
            Stage.Root.AddChild(new ArrivalWatch(TimeSpan.FromSeconds(seconds)));
    }

    protected override void OnFrame()
    {
        if (
            _isOver
            || !GameAssets.IsInitialized
            || GameAssets.GameManager is not { HaveMatchDetails: true } match
            || SharedAssets.Server is not { } server
        )
            return;
        if (server.ConnectedPeerCount > 0 || match.IsGameStarted)
        {
            _isOver = true;
            return;
        }
        // The server says that it is ready as soon as it has its match's details. Players come in real time.
        _readySince ??= Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(_readySince.Value) < wait)
            return;
        _isOver = true;
        Logger.LogWarning($"No player has come within {wait.TotalSeconds} s of this server being ready: calling off.");
        CallOff(match.MatchDetails.MatchId).Quietly();
    }

    /// <summary>The backend stores the match as called off, so that it takes no result for it, and ends this process.</summary>
    private static async Task CallOff(string matchId)
    {
        try
        {
            await API.Server.CancelMatch(matchId);
        }
        finally
        {
            Stage.Quit(0);
        }
    }
}
