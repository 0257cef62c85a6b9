using System.Net.Sockets;
using LiteNetLib;

namespace Brimhold.Networking;

/// <summary>What both ends of a match connection share. Events come only while it is polled, on the main thread.</summary>
public abstract class MatchEndpoint
{
    private const int DisconnectTimeoutMs = 30_000;

    private readonly PacketWriter _writer = new();
    private readonly LagSwitch _lagSwitch = new();
    private readonly Queue<Action> _raised = new();
    private bool _isHandling;

    static MatchEndpoint() => NetDebug.Logger = new TransportLog();

    protected MatchEndpoint()
    {
        // What an event carries is read at once: the transport reuses its readers when the event returns.
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += request => Raise(() => OnConnectionRequest(request));
        events.PeerConnectedEvent += peer => Raise(() => OnPeerConnected(peer));
        events.PeerDisconnectedEvent += (peer, info) =>
        {
            var goodbye = GoodbyeOf(info);
            Raise(() => OnPeerDisconnected(peer, info.Reason, goodbye));
        };
        events.NetworkErrorEvent += (_, error) => Raise(() => OnNetworkError(error));
        events.NetworkLatencyUpdateEvent += (_, milliseconds) => Raise(() => OnLatency(milliseconds));
        events.NetworkReceiveEvent += (peer, message, _, _) =>
        {
            var bytes = message.GetRemainingBytes();
            Raise(() => Receive(peer, bytes));
        };
        Transport = new NetManager(events, _lagSwitch)
        {
            IPv6Enabled = false,
            AutoRecycle = true,
            DisconnectTimeout = DisconnectTimeoutMs,
        };
    }

    protected NetManager Transport { get; }

    /// <summary>Polls the transport. Messages wait in the main-thread queue, so none is handled within a tick.</summary>
    public virtual void DoUpdate() => Poll();

    /// <summary>Takes in what the transport has received, into the main-thread queue.</summary>
    public void Poll()
    {
        Transport.PollEvents();
        HandleRaised();
    }

    /// <summary>A developer's dead connection: every packet is lost while it is on.</summary>
    public void SetLagSwitch(bool isOn) => _lagSwitch.IsOn = isOn;

    /// <summary>
    /// Handles the events that the transport raised, one after the other, once its call has returned. A transport that
    /// works on the caller's thread raises some within a call of the handler itself, such as a peer's connection
    /// within its acceptance, and a handler must find the state that the one before it left.
    /// </summary>
    protected void HandleRaised()
    {
        if (_isHandling)
            return;
        _isHandling = true;
        try
        {
            while (_raised.TryDequeue(out var handle))
                handle();
        }
        finally
        {
            _isHandling = false;
        }
    }

    protected void Send(NetPeer peer, Packet packet) =>
        peer.Send(_writer.Write(packet), DeliveryMethod.ReliableOrdered);

    protected abstract void OnConnectionRequest(ConnectionRequest request);

    protected abstract void OnPeerConnected(NetPeer peer);

    /// <param name="goodbye">What the server's goodbye said, when the other end closed the connection.</param>
    protected abstract void OnPeerDisconnected(NetPeer peer, DisconnectReason reason, Goodbye goodbye);

    protected abstract void OnNetworkError(SocketError error);

    protected virtual void OnLatency(int milliseconds) { }

    protected abstract void OnMessage(NetPeer peer, PacketReader message);

    /// <summary>A message has come off the transport, during its poll.</summary>
    protected virtual void Receive(NetPeer peer, byte[] bytes) => Queue(peer, bytes);

    protected virtual void OnBadPacket(NetPeer peer, byte type, BadPacketException fault) =>
        CatLogger.LogWarning(LogCategory.Networking, $"Dropped a packet of type {type} from {peer}: {fault.Message}");

    /// <summary>
    /// Hands the message to the main thread, and then calls <paramref name="handled"/>, whatever came of it. Each message
    /// has a guard of its own: a bad one must not cost the other player's commands or the step's tick.
    /// </summary>
    protected void Queue(NetPeer peer, byte[] bytes, Action? handled = null) =>
        ThreadManager.QueueMainThread(() =>
        {
            try
            {
                OnMessage(peer, new PacketReader(bytes));
            }
            catch (BadPacketException fault)
            {
                OnBadPacket(peer, bytes.FirstOrDefault(), fault);
            }
            catch (Exception exception)
            {
                CatLogger.LogException(
                    LogCategory.Networking,
                    exception,
                    $"Error handling a packet of type {bytes.FirstOrDefault()}"
                );
            }
            finally
            {
                handled?.Invoke();
            }
        });

    private void Raise(Action handle) => _raised.Enqueue(handle);

    private static Goodbye GoodbyeOf(DisconnectInfo info) =>
        info.Reason == DisconnectReason.RemoteConnectionClose && info.AdditionalData is { AvailableBytes: 1 } word
            ? (Goodbye)word.GetByte()
            : Goodbye.None;

    /// <summary>Keeps the library's own remarks, which any stray datagram can cause, off the console.</summary>
    private sealed class TransportLog : INetLogger
    {
        public void WriteNet(NetLogLevel level, string format, params object[] arguments) =>
            CatLogger.Trace(LogCategory.Networking, arguments.Length == 0 ? format : string.Format(format, arguments));
    }
}
