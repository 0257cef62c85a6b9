namespace Brimhold.Lab;

/// <summary>What a match shows when its connection is in trouble.</summary>
internal static class ConnectionScreens
{
    public static IEnumerable<Screen> All =>
        [
            OnClient("reconnecting", match => match.Follow(match.Frame, steps: 45)),
            OnClient("server-gone", LoseServer),
            OnClient("sent-away", BeSentAway),
            OnClient("desync", match => match.Manager.ConnectionOverlay.DesyncDetection.Active = true),
        ];

    private static Screen OnClient(string name, Action<TestMatch> steps) =>
        new(
            $"connection/{name}",
            setup =>
            {
                var match = ClientMatch.Start(MatchSetup.Real with { Game = setup });
                match.Follow(serverFrame: 200, steps: 10);
                steps(match);
                return match.Game;
            }
        );

    private static void LoseServer(TestMatch match)
    {
        var server = match.ConnectToServer();
        server.Close();
        match.Game.WaitInRealTime(() => SharedAssets.Client!.IsServerGone);
    }

    // The server closes the connection and refuses it again, as it does to a client that floods it.
    private static void BeSentAway(TestMatch match)
    {
        LoseServer(match);
        match.Manager.BadConnectionPopup.Open(BadConnectionPopup.Reason.SentAway);
    }
}
