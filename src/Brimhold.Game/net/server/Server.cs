using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Brimhold.Networking;

/// <summary>The authoritative end of a match. It remembers what it sent each client, so that one who returns can catch up.</summary>
public sealed partial class Server(GameManager match) : MatchEndpoint
{
    // The transport keeps real time, as it would on threads of its own: its resends and timeouts are about the line,
    // whatever pace the game's clock is set to.
#pragma warning disable RS0030
    private readonly Stopwatch _sinceTransportUpdate = Stopwatch.StartNew();
#pragma warning restore RS0030

    /// <summary>A peer has connected, new or returning.</summary>
    public event Action<ServerConnection>? ClientConnected;

    /// <summary>Every client in the order of arrival. None is ever removed.</summary>
    public Dictionary<int, ServerConnection> ServerConnectionForClientId { get; } = [];

    public bool ServerStarted => Transport.IsRunning;
    public int ConnectedPeerCount => Transport.ConnectedPeersCount;
    public int Port => Transport.LocalPort;
    public int InitializedClientCount => Connections.Count(client => client.IsInitialized);
    public int ReadyClientCount => Connections.Count(client => client.ReadyToStart);
    public Dictionary<int, ServerConnection>.ValueCollection Connections => ServerConnectionForClientId.Values;

    /// <summary>
    /// Starts to listen, and tells whether it could. The transport does its work on the main thread, when the frame
    /// begins and when it ends, rather than on threads of its own: a machine hosts many servers side by side, and their
    /// threads would wake several times a tick to do what one pass a frame does.
    /// </summary>
    public bool HostGame(IPAddress address, int port)
    {
        if (ServerStarted)
            Logger.LogWarning("Server already running!");
        else if (Transport.StartInManualMode(address, IPAddress.IPv6None, port))
            CatLogger.Log(LogCategory.GameStartup, $"Server started - Listening for connections on: {address}:{Port}");
        else
            CatLogger.LogError(LogCategory.GameStartup, $"The server cannot listen on {address}:{port}");
        return ServerStarted;
    }

    /// <summary>Sends what is waiting, acknowledgements and resends among it, and keeps the connections' time.</summary>
    public void UpdateTransport()
    {
        if (!Transport.IsRunning)
            return;
#pragma warning disable RS0030
        Transport.ManualUpdate((float)_sinceTransportUpdate.Elapsed.TotalMilliseconds);
        _sinceTransportUpdate.Restart();
#pragma warning restore RS0030
        HandleRaised();
    }

    /// <summary>Tells the connected peers, and frees the port.</summary>
    public void Close() => Transport.Stop(sendDisconnectMessages: true);

    /// <summary>A client inside this process. It is initialised and ready from the start.</summary>
    public void CreateLocalClient(int clientId, string playerId)
    {
        CatLogger.Trace(LogCategory.GameStartup, $"Server CreateLocalClient | clientId: {clientId}");
        ServerConnectionForClientId.Add(
            clientId,
            new(clientId)
            {
                PlayerId = playerId,
                IsInitialized = true,
                ReadyToStart = true,
            }
        );
    }

    /// <summary>-1 if no client has that player id.</summary>
    public int ClientIdForPlayerId(string playerId) =>
        Connections.FirstOrDefault(client => client.PlayerId == playerId)?.ClientId ?? -1;

    public void SendToAll(STCPacketBase packet)
    {
        foreach (var client in Connections)
        {
            if (client.IsRemoteClient)
                SendToClient(client, packet);
        }
    }

    public void SendToClient(int clientId, STCPacketBase packet)
    {
        if (ServerConnectionForClientId.TryGetValue(clientId, out var client))
            SendToClient(client, packet);
        else
            CatLogger.LogError(LogCategory.Networking, $"Invalid clientId {clientId}");
    }

    /// <summary>Sends past the log, and past the hold on a client that is catching up.</summary>
    public void SendCatchupPacket(ServerConnection client, STCPacketBase packet)
    {
        if (client.Peer is not { } peer)
            return;
        try
        {
            Send(peer, packet);
        }
        catch (TooBigPacketException exception)
        {
            CatLogger.LogException(LogCategory.Networking, exception, "Error sending to client");
        }
    }

    /// <summary>An answer to a request is sent at once and not kept: whatever a client missed, it is answered at its catch-up.</summary>
    public void Answer(int clientId, STCPacketBase packet)
    {
        if (ServerConnectionForClientId.TryGetValue(clientId, out var client) && !client.IsCatchingUp)
            SendCatchupPacket(client, packet);
    }

    /// <summary>
    /// Sends again all that was logged from the client's frame on. What came before the start has frame -1. Then any
    /// request that it sent before it was lost is answered, since the answers are not kept.
    /// </summary>
    public void CatchClientBackUp(ServerConnection client, int clientFrameId)
    {
        Log(
            $"[S] Catching client back up | Client: {client.ClientId} | Client frame id: {clientFrameId} | Frame Id: {match.FrameId}"
        );
        foreach (var (frameId, packet) in client.PacketLog)
        {
            if (frameId < clientFrameId)
                continue;
            if (IsTraced(packet))
                CatLogger.Trace(
                    LogCategory.Networking,
                    $"[S] Client Catchup | Packet type: {packet.PacketType} | FrameId: {frameId}"
                );
            SendCatchupPacket(client, packet);
        }
        SendCatchupPacket(client, new STCCommandPacket(STCPacketType.AcceptActions));
        client.IsCatchingUp = false;
    }

    protected override void OnNetworkError(SocketError error) => Logger.LogError($"Network Error | {error}");

    protected override void OnMessage(NetPeer peer, PacketReader message)
    {
        var client = ConnectionOf(peer) ?? throw new BadPacketException("its peer has been replaced");
        // What it sent before it was sent away may still be waiting.
        if (!client.IsExpelled)
            ServerHandle.Handle(client, message);
    }

    /// <summary>Every message of a client is counted against its guard, so that one who floods costs only himself.</summary>
    protected override void Receive(NetPeer peer, byte[] bytes)
    {
        if (ConnectionOf(peer) is not { } client)
            base.Receive(peer, bytes);
        else if (client.IsExpelled)
            return;
        else if (client.Guard.TryReceive(bytes.FirstOrDefault(), bytes.Length))
            Queue(peer, bytes, () => Handled(client));
        else
            ExpelIfFlooding(client);
    }

    protected override void OnBadPacket(NetPeer peer, byte type, BadPacketException fault)
    {
        if (ConnectionOf(peer) is { } client)
            client.Guard.Refuse(type, fault.Message);
        else
            base.OnBadPacket(peer, type, fault);
    }

    private static void Log(string message) => CatLogger.Log(LogCategory.Networking, message);

    private void Handled(ServerConnection client)
    {
        client.Guard.Handled();
        ExpelIfFlooding(client);
    }

    /// <summary>
    /// The client's goodbye says that it is sent away, and its game offers the way to the menu at once. Should the
    /// goodbye be lost in the flood, the game takes it for a lost connection, and the server then refuses its return,
    /// which says the same. Before the start this is a PVP forfeit, as if it had left.
    /// </summary>
    private void ExpelIfFlooding(ServerConnection client)
    {
        if (!client.Guard.IsFlooding || client.IsExpelled)
            return;
        client.IsExpelled = true;
        CatLogger.LogWarning(LogCategory.Networking, $"[S] Client {client.ClientId} keeps flooding and is sent away");
        if (client.Peer is { } peer)
            Transport.DisconnectPeer(peer, [(byte)Goodbye.SentAway]);
    }

    private static bool IsTraced(STCPacketBase packet) =>
        packet is not ServerStatePacket && CatLogger.IsTracing(LogCategory.Networking);

    // Peers compare by address, and a returning client may well have the same one.
    private ServerConnection? ConnectionOf(NetPeer peer) =>
        peer.Tag is ServerConnection client && ReferenceEquals(client.Peer, peer) ? client : null;

    private void SendToClient(ServerConnection client, STCPacketBase packet)
    {
        if (IsTraced(packet))
        {
            var length = new PacketWriter().Write(packet).Length;
            CatLogger.Trace(
                LogCategory.Networking,
                $"[S] Sending Packet \"{packet.PacketType}\" with length {length} to Client {client.ClientId}"
            );
        }
        if (!client.IsCatchingUp)
            SendCatchupPacket(client, packet);
        client.PacketLog.Add((match.FrameId, packet));
    }
}
