/*
 * Starts a hosted match for two fixed players and lets tests drive it over the network. The
 * constructor stores the data the match needs and loads its scene. Connect, Load and Start each
 * build on the step before: the key is accepted, both clients are told to load, and the match
 * begins. Until pumps the server and the clients from the calling thread, so nothing arrives
 * unless a test waits.
 */
using System.Diagnostics;
using System.Net;
using System.Runtime.CompilerServices;
using Brimhold.Networking;

namespace Brimhold.Tests;

/// <summary>The headless server in this process, on a manual clock, with raw clients on loopback.</summary>
internal sealed class TestServer : IDisposable
{
    /// <summary>
    /// Keeps clients that a test has already disposed, so RawClient has to bear being polled and
    /// disposed again after that.
    /// </summary>
    private readonly List<RawClient> _clients = [];

    /// <summary>
    /// With port 0 the system picks a free port, which Knock reads back from the running server.
    /// </summary>
    public TestServer(GameMode mode = GameMode.PVP, int port = 0)
    {
        var design = TestDesign.Data;
        Game = TestGame.StartEmpty(
            setup: new() { Options = options => options with { IsServer = true, IsHostedServer = true } }
        );
        API.Transport.Use(Backend);
        API.Variables.ApiKey = "key";
        GameData.Store(design);
        Player.Store(new User { Variables = { TutorialCompleted = true }, Decks = [UserDeck.Starter(0)] });
        Game.Log.Allow("cannot listen");

        (NetworkConfig.ListenAddress, NetworkConfig.ServerPort) = (IPAddress.Loopback, port);
        SharedAssets.SceneSwap.LoadMatch(
            new()
            {
                GameMode = mode,
                MatchId = "match",
                Player1 = TestDeck.Starter.ToEntry(0, "first", "Marrow"),
                Player2 = TestDeck.Starter.ToEntry(1, "second", "Thornwick"),
                Player1Token = "first-token",
                Player2Token = "second-token",
            }
        );
        Game.Frames(2);
    }

    public TestGame Game { get; }
    public MatchBackendStandIn Backend { get; } = new();
    public GameManager Match => GameAssets.GameManager;

    /// <summary>
    /// Counts the recorded requests by the start of their path, whatever follows it.
    /// </summary>
    public int Posts(string path) => Backend.Requests.Count(request => request.Path.StartsWith(path));

    /// <summary>
    /// Finds the record of a lost player as well, and throws unless exactly one matches.
    /// </summary>
    public ServerConnection RecordOf(string playerId) =>
        Match.Server!.Connections.Single(client => client.PlayerId == playerId);

    /// <summary>
    /// Does not wait for an answer, so the key may also be one that the server turns down.
    /// </summary>
    public RawClient Knock(byte[] key)
    {
        _clients.Add(new RawClient(Match.Server!.Port, key));
        return _clients[^1];
    }

    /// <summary>Connects as "first" or "second", up to the server's greeting.</summary>
    public RawClient Connect(string playerId)
    {
        // "first" becomes "first-token", the Player1Token given to the match above.
        var client = Knock(new PacketWriter().Put($"{playerId}-token").Bytes.ToArray());
        Until(() => client.Received.Count > 0);
        return client;
    }

    public (RawClient First, RawClient Second) Load()
    {
        var (first, second) = (Connect("first"), Connect("second"));
        first.Send(CTSPacketType.WelcomeReceived);
        second.Send(CTSPacketType.WelcomeReceived);
        Until(() => first.Got(STCPacketType.LoadGame) && second.Got(STCPacketType.LoadGame));
        return (first, second);
    }

    public (RawClient First, RawClient Second) Start()
    {
        var (first, second) = Load();
        first.Send(CTSPacketType.ReadyToStart);
        second.Send(CTSPacketType.ReadyToStart);
        Until(() => Match.IsGameStarted);
        return (first, second);
    }

    /// <summary>Lets packets come and go while the clock stands still, so that nothing ticks.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tested before anything is pumped, so one that already holds returns at
        // once. The limit of 20 seconds is real time, as the game's clock does not move.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, $"Waited in vain for {what}.");
            Stage.Frame();
            ThreadManager.Execute();
            _clients.ForEach(client => client.Poll());
        }
    }

    /// <summary>Returns once the server has handled all that the client has sent, which then counts as being at that frame.</summary>
    public void Report(RawClient client, string playerId, int frameId)
    {
        // Works only with a frame other than the last one reported, because the wait ends as soon
        // as the record shows it.
        client.Send(new ClientStatePacket { FrameId = frameId });
        Until(() => RecordOf(playerId).LatestFrameId == frameId);
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        Game.Dispose();
    }
}
