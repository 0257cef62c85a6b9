using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Brimhold.Networking;

/// <summary>A device's connection to the match server. It reconnects by itself until it is disconnected or rejected.</summary>
public sealed class Client : MatchEndpoint
{
    private const double PatienceSeconds = 30;
    private static readonly FInt SecondsPerFrameBehind = FInt.Create(0.05);

    private NetPeer? _serverPeer;
    private (string? Host, int Port) _target;
    private double? _lostAt;
    private bool _wasAdmitted;

    public event Action? Disconnected;

    /// <summary>Given by the server's welcome.</summary>
    public int MyId { get; set; }
    public bool IsConnected => _serverPeer is not null;
    public bool ShouldReconnect { get; private set; } = true;

    /// <summary>One way, in milliseconds.</summary>
    public int Ping { get; private set; }
    public DateTime LastPing { get; private set; }

    /// <summary>Raised while commands must not be staged: when a boss is about to act, or a bot plays here.</summary>
    public Stackabool IsStagingDisabled { get; set; } = new();

    /// <summary>The server has said goodbye, or attempts have failed for so long that the player may want to leave.</summary>
    public bool IsServerGone => WasClosedByServer || Time.RealSeconds - _lostAt >= PatienceSeconds;

    /// <summary>The server itself ended the connection, rather than the line failing.</summary>
    public bool WasClosedByServer { get; private set; }

    /// <summary>The seconds that a command sent now may take to come back.</summary>
    public FInt DynamicDelay => SecondsPerFrameBehind * GameAssets.GameLoop.FramesBehind + (FInt)Ping / (FInt)1000 * 3;

    public RequestTrips Requests { get; } = new();

    /// <summary>
    /// The seconds before a change of the board from which nothing should be staged. A lost packet holds up all that
    /// follows it until it is sent again, so the trips that requests have lately taken count as well as the ping; and
    /// while the loop stands still, the host may be that much further on than this device knows.
    /// </summary>
    public FInt StagingDelay =>
        DynamicDelay + SecondsPerFrameBehind * (Requests.LongestRecentTrip + ClientLogic.StalledSteps);

    /// <summary>An empty host or port 0 stands for what <see cref="NetworkConfig"/> says at each attempt.</summary>
    public void ConnectToServer(string? hostname, int port)
    {
        _target = (hostname, port);
        hostname = string.IsNullOrEmpty(hostname) ? NetworkConfig.ServerIp : hostname;
        port = port == 0 ? NetworkConfig.ConnectPort : port;
        Log($"Connecting to server | hostname {hostname} | Port: {port}");
        Transport.Start();
        Transport.Connect(
            hostname,
            port,
            NetDataWriter.FromBytes(new PacketWriter().Put(NetworkConfig.Token).Bytes.ToArray(), copy: false)
        );
    }

    public void SendToServer(CTSPacketBase packet)
    {
        if (_serverPeer is { } server)
            Send(server, packet);
    }

    /// <summary>Stops for good, connected or still trying.</summary>
    public void Disconnect(bool destroyClient, bool sendDisconnectMessage)
    {
        (ShouldReconnect, _serverPeer) = (false, null);
        _lostAt ??= Time.RealSeconds;
        Transport.Stop(sendDisconnectMessage);
        if (!destroyClient || SharedAssets.Client != this)
            return;
        SharedAssets.Client = null;
        NetworkConfig.SetToken("");
    }

    protected override void OnConnectionRequest(ConnectionRequest request) => request.Reject();

    protected override void OnPeerConnected(NetPeer peer)
    {
        Log($"[C] Connected to server: {peer}");
        (_serverPeer, _lostAt, WasClosedByServer, _wasAdmitted) = (peer, null, false, true);
    }

    protected override void OnPeerDisconnected(NetPeer peer, DisconnectReason reason, Goodbye goodbye)
    {
        Log($"[C] Disconnected from server | Disconnect Reason: {reason}");
        _serverPeer = null;
        _lostAt ??= Time.RealSeconds;
        WasClosedByServer |= reason == DisconnectReason.RemoteConnectionClose;
        Disconnected?.Invoke();
        Transport.Stop();

        // The server's goodbye says that it sent this device away for good. The goodbye may have been lost in the flood
        // that earned it, and then a server that let this device in and refuses its return says the same.
        if (goodbye == Goodbye.SentAway || (reason == DisconnectReason.ConnectionRejected && _wasAdmitted))
        {
            (ShouldReconnect, WasClosedByServer) = (false, true);
            (SceneSwap.CurrentMatch as GameManager)?.BadConnectionPopup.Open(BadConnectionPopup.Reason.SentAway);
        }
        else if (
            reason
            is DisconnectReason.ConnectionRejected
                or DisconnectReason.HostUnreachable
                or DisconnectReason.UnknownHost
        )
        {
            if (!SceneSwap.IsMainMenu)
                SharedAssets.SceneSwap.GoToMainMenu();
        }
        else if (ShouldReconnect)
        {
            (SceneSwap.CurrentMatch as GameManager)?.BadConnectionPopup.Open(BadConnectionPopup.Reason.Disconnection);
            ConnectToServer(_target.Host, _target.Port);
        }
    }

    protected override void OnNetworkError(SocketError error) => Log($"[C] NetworkError: {error}");

    protected override void OnLatency(int milliseconds) => (Ping, LastPing) = (milliseconds, Time.UtcNow);

    protected override void OnMessage(NetPeer peer, PacketReader message)
    {
        // What was still queued when the player left belongs to no match.
        if (SharedAssets.Client == this)
            ClientHandle.Handle(STCPackets.Read(message));
    }

    private static void Log(string message) => CatLogger.Log(LogCategory.Networking, message);
}
