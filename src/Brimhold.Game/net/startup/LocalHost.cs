using Brimhold.Networking;

namespace Brimhold.Init;

/// <summary>The server of a match whose two sides are both in this process. Nobody is to connect, so it takes no port.</summary>
internal static class LocalHost
{
    public static void Seat(GameManager match, MatchDetails details)
    {
        match.SetMatchDetails(details);
        var server = SharedAssets.Server = new Server(match);
        (details.Player1.ClientId, details.Player2.ClientId) = (0, 1);
        server.CreateLocalClient(0, details.Player1.PlayerId);
        server.CreateLocalClient(1, details.Player2.PlayerId);
    }
}
