/*
 * Connects to a server on loopback with a key of the test's choosing, sends raw bytes or packets,
 * and collects the answers. Incoming events are handled only during Poll, so a test must keep
 * calling it while it waits for Received or LostBecause to change.
 */
using Brimhold.Networking;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Brimhold.Tests;

/// <summary>A peer on loopback that sends whatever a test likes and keeps what it is sent.</summary>
internal sealed class RawClient : IDisposable
{
    private readonly NetManager _transport;
    private readonly NetPeer _server;

    public RawClient(int port, byte[] key)
    {
        var events = new EventBasedNetListener();
        events.NetworkReceiveEvent += (_, message, _, _) =>
            Received.Add(STCPackets.Read(new(message.GetRemainingBytes())));
        events.PeerDisconnectedEvent += (_, info) => LostBecause = info.Reason;
        _transport = new NetManager(events) { IPv6Enabled = false, UpdateTime = 1 };
        _transport.Start(NetworkConfig.Localhost, "::1", 0);
        _server = _transport.Connect(NetworkConfig.Localhost, port, NetDataWriter.FromBytes(key, copy: true));
    }

    public List<STCPacketBase> Received { get; } = [];
    /// <summary>
    /// Null until a disconnect has been polled; a refused key shows up here as ConnectionRejected.
    /// </summary>
    public DisconnectReason? LostBecause { get; private set; }

    public bool Got(STCPacketType type) => Received.Exists(packet => packet.PacketType == type);

    /// <summary>
    /// Reliable and ordered, so the server gets a test's messages in the order they were sent.
    /// </summary>
    public void Send(params byte[] bytes) => _server.Send(bytes, DeliveryMethod.ReliableOrdered);

    public void Send(CTSPacketType type) => Send((byte)type);

    public void Send(CTSPacketBase packet) => Send(new PacketWriter().Write(packet).ToArray());

    public void Poll() => _transport.PollEvents();

    public void Dispose() => _transport.Stop();
}
