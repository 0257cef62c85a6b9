namespace Brimhold.Tests;

/// <summary>A player's connection to the friends channel of a backend in this process, and what reaches him of it besides presence.</summary>
public sealed class InProcessListener
{
    private readonly InProcessBackend _backend;
    private readonly RecordingSocket _socket = new();

    /// <summary>Makes the player, and connects him from the block.</summary>
    public InProcessListener(InProcessBackend backend, string name, string block = InProcessBackend.HomeBlock)
    {
        _backend = backend;
        Connection = new(_socket, LiveChannel.Friends, backend.NewPlayer(name), TextTables.Reference, block, new());
        backend.Hub.Connect(Connection);
        _ = Connection.Pump(CancellationToken.None);
    }

    public LiveConnection Connection { get; }
    public int UserId => Connection.UserId;

    public void Say(WebSocketCTSType type, object payload) =>
        _backend.Hub.Receive(Connection, Json.Serialize(new WebSocketCTS { Type = type, Obj = payload }));

    /// <summary>Makes the two friends, available in the menu.</summary>
    public static void Befriend(InProcessListener first, InProcessListener second)
    {
        first._backend.Backend.Run(work => Friendships.Ask(work, first.UserId, second.UserId));
        first._backend.Backend.Run(work => Friendships.Accept(work, second.UserId, first.UserId));
        foreach (var player in new[] { first, second })
            player.Say(WebSocketCTSType.StatusChange, new PlayerStatus { IsOnline = true, IsAvailable = true });
    }

    /// <summary>The player challenges the other, who accepts.</summary>
    public void Challenge(InProcessListener challenged)
    {
        Say(
            WebSocketCTSType.RequestMatch,
            new WebSocketMatchRequest { OpponentUserId = challenged.UserId, GameMode = GameMode.PVP }
        );
        challenged.Say(WebSocketCTSType.AcceptMatchRequest, new WebSocketMatchRequest());
    }

    /// <summary>The next message that is not presence.</summary>
    public WebSocketSTC Next()
    {
        while (true)
        {
            Assert.True(_socket.Sent.TryTake(out var text, TimeSpan.FromSeconds(15)), "Nothing more was sent.");
            var sent = Json.Deserialize<WebSocketSTC>(text);
            if (sent.Type is not (WebSocketSTCType.PlayerStatus or WebSocketSTCType.AllPlayerStatuses))
                return sent;
        }
    }
}
