using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;

namespace Brimhold.Tests;

/// <summary>
/// The backend in this process, where a transaction can be made to fail after a challenge's server said that it is
/// ready, which no request from outside can bring about.
/// </summary>
public sealed class ChallengeServedAfterStoreTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("brimhold-").FullName;
    private readonly Database _database;
    private readonly Backend _backend;
    private readonly StandInServers _servers = new();
    private readonly Matchmaker _matchmaker;
    private readonly LiveHub _hub;

    public ChallengeServedAfterStoreTests()
    {
        var installation = new Installation(_home, Installation.FreePort());
        Directory.CreateDirectory(installation.BackendFolder);
        _database = Database.Open(Path.Combine(installation.BackendFolder, "brimhold.db"));
        _backend = new Backend(
            installation,
            new SettingsFile(installation.BackendSettingsFile),
            DesignData.Load(new BackendSettings().DesignFolder),
            _database
        );
        _matchmaker = new Matchmaker(_backend, _servers);
        _hub = new LiveHub(_backend, _matchmaker);
    }

    public void Dispose()
    {
        _matchmaker.Dispose();
        _database.Dispose();
        Directory.Delete(_home, recursive: true);
    }

    [Fact]
    public void A_ready_that_is_undone_tells_nobody_where_the_match_is_and_its_challenge_is_called_off_when_the_server_goes()
    {
        var (challenger, challenged) = (Friend("Wren"), Friend("Moss"));
        _backend.Run(work => Friendships.Ask(work, challenger.UserId, challenged.UserId));
        _backend.Run(work => Friendships.Accept(work, challenged.UserId, challenger.UserId));
        foreach (var player in new[] { challenger, challenged })
            Say(player, WebSocketCTSType.StatusChange, new PlayerStatus { IsOnline = true, IsAvailable = true });
        Say(
            challenger,
            WebSocketCTSType.RequestMatch,
            new WebSocketMatchRequest { OpponentUserId = challenged.UserId, GameMode = GameMode.PVP }
        );
        Say(challenged, WebSocketCTSType.AcceptMatchRequest, new WebSocketMatchRequest());
        Assert.Equal(WebSocketSTCType.MatchRequestCreated, challenger.Next());
        Assert.Equal(WebSocketSTCType.MatchRequestIncoming, challenged.Next());
        var server = Assert.Single(_servers.Launched);

        Assert.Throws<IOException>(() =>
            _backend.Run(work =>
            {
                _matchmaker.ServerIsReady(work, server.MatchId, port: 40000);
                throw new IOException("The disk is full.");
            })
        );
        server.HasEnded = true;
        foreach (var player in new[] { challenger, challenged })
        {
            Assert.Equal(WebSocketSTCType.MatchRequestAccepted, player.Next());
            Assert.Equal(WebSocketSTCType.MatchRequestCancelled, player.Next());
        }
    }

    private Listener Friend(string name)
    {
        var userId = 0;
        _backend.Run(work => userId = NewAccount.CreateOwn(work, AccountKind.Player, name).Id);
        var socket = new RecordingSocket();
        var listener = new Listener(
            new LiveConnection(socket, LiveChannel.Friends, userId, TextTables.Reference, new BackendSettings()),
            socket
        );
        _hub.Connect(listener.Connection);
        return listener;
    }

    private void Say(Listener player, WebSocketCTSType type, object payload) =>
        _hub.Receive(player.Connection, Json.Serialize(new WebSocketCTS { Type = type, Obj = payload }));

    /// <summary>A player's connection, and what reaches him of it besides presence.</summary>
    private sealed class Listener
    {
        private readonly RecordingSocket _socket;

        public Listener(LiveConnection connection, RecordingSocket socket)
        {
            (Connection, _socket) = (connection, socket);
            _ = connection.Pump(CancellationToken.None);
        }

        public LiveConnection Connection { get; }
        public int UserId => Connection.UserId;

        public WebSocketSTCType Next()
        {
            while (true)
            {
                Assert.True(_socket.Sent.TryTake(out var text, TimeSpan.FromSeconds(15)), "Nothing more was sent.");
                var type = Json.Deserialize<WebSocketSTC>(text).Type;
                if (type is not (WebSocketSTCType.PlayerStatus or WebSocketSTCType.AllPlayerStatuses))
                    return type;
            }
        }
    }

    private sealed class StandInServers : IMatchHost
    {
        public ConcurrentQueue<StandInServer> Launched { get; } = [];

        public IMatchServer Launch(string matchId, string serverKey)
        {
            var server = new StandInServer(matchId);
            Launched.Enqueue(server);
            return server;
        }
    }

    private sealed class StandInServer(string matchId) : IMatchServer
    {
        public string MatchId => matchId;
        public IPAddress Address => IPAddress.Loopback;
        public volatile bool HasEnded;
        bool IMatchServer.HasEnded => HasEnded;

        public void Dispose() => HasEnded = true;
    }

    /// <summary>An open WebSocket that keeps every text frame sent on it.</summary>
    private sealed class RecordingSocket : WebSocket
    {
        private WebSocketState _state = WebSocketState.Open;

        public BlockingCollection<string> Sent { get; } = [];

        public override WebSocketCloseStatus? CloseStatus => null;
        public override string? CloseStatusDescription => null;
        public override WebSocketState State => _state;
        public override string? SubProtocol => null;

        public override Task SendAsync(
            ArraySegment<byte> buffer,
            WebSocketMessageType messageType,
            bool endOfMessage,
            CancellationToken cancellationToken
        )
        {
            Sent.Add(Encoding.UTF8.GetString(buffer));
            return Task.CompletedTask;
        }

        public override Task<WebSocketReceiveResult> ReceiveAsync(
            ArraySegment<byte> buffer,
            CancellationToken cancellationToken
        ) => Task.Delay(Timeout.Infinite, cancellationToken).ContinueWith(_ => new WebSocketReceiveResult(0, 0, true));

        public override Task CloseOutputAsync(
            WebSocketCloseStatus closeStatus,
            string? statusDescription,
            CancellationToken cancellationToken
        )
        {
            _state = WebSocketState.Closed;
            return Task.CompletedTask;
        }

        public override Task CloseAsync(
            WebSocketCloseStatus closeStatus,
            string? statusDescription,
            CancellationToken cancellationToken
        ) => CloseOutputAsync(closeStatus, statusDescription, cancellationToken);

        public override void Abort() => _state = WebSocketState.Aborted;

        public override void Dispose() => Abort();
    }
}
