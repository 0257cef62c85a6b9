using System.Net;
using Brimhold.Networking;

namespace Brimhold.Harness;

/// <summary>A match on a client that is connected to nothing: the test hands it the server's packets.</summary>
public static class ClientMatch
{
    public static TestMatch Start(MatchSetup? setup = null) =>
        TestMatch.Start(
            (setup ?? new()) with
            {
                SkipToFirstRound = false,
                BeforeStart = match =>
                {
                    SharedAssets.FromSplashScreen = true;
                    SharedAssets.Client = new Client();
                    API.Variables.PlayerId = match.MatchDetails.Player1.PlayerId;
                },
            }
        );

    extension(TestMatch match)
    {
        /// <summary>Connects to a server on loopback that only ever accepts and says goodbye.</summary>
        public Server ConnectToServer()
        {
            var server = new Server(match.Manager);
            var client = SharedAssets.Client!;
            NetworkConfig.SetToken(match.Manager.MatchDetails.Player1Token = "token");
            server.HostGame(IPAddress.Loopback, port: 0);
            client.ConnectToServer(NetworkConfig.Localhost, server.Port);
            match.Game.WaitInRealTime(() =>
            {
                server.DoUpdate();
                return client.IsConnected;
            });
            return server;
        }

        /// <summary>Announces the frame, and runs that many fixed steps.</summary>
        public void Follow(int serverFrame, int steps)
        {
            ClientHandle.Handle(new ServerStatePacket { FrameId = serverFrame });
            for (var step = 0; step < steps; step++)
            {
                // One step a frame, whatever pace the client asks for.
                Time.Scale = 1;
                match.Tick();
            }
        }
    }
}
