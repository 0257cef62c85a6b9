using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Brimhold.LocalBackend;

/// <summary>
/// One player's connection to one channel. What it is given to send leaves in that order, from a queue of its own,
/// so that no transaction waits for a slow player. The queue is bounded: a player who falls that far behind, or whose
/// messages stop going out, is cut off, so that a game that stops reading costs nobody else memory or time. It keeps
/// the language that the handshake named, in which the player is told of his refused messages.
/// </summary>
public sealed class LiveConnection(
    WebSocket socket,
    string channel,
    int userId,
    string language,
    string block,
    BackendSettings settings
)
{
    private readonly Channel<byte[]> _outbox = System.Threading.Channels.Channel.CreateUnbounded<byte[]>(
        new() { SingleReader = true }
    );
    private readonly TimeSpan _stall = TimeSpan.FromSeconds(settings.LiveStallSeconds);
    private readonly CancellationTokenSource _closing = AbortingOnCancel(socket);
    private string? _closeReason;
    private int _queuedMessages;
    private long _queuedBytes;
    private volatile bool _isCutOff;

    public string Channel => channel;
    public int UserId => userId;
    public string Language => language;

    /// <summary>The address block that the player connected from.</summary>
    public string Block => block;

    public void Send(WebSocketSTC message)
    {
        if (_isCutOff)
            return;
        var bytes = Encoding.UTF8.GetBytes(Json.Serialize(message));
        var messages = Interlocked.Increment(ref _queuedMessages);
        var queued = Interlocked.Add(ref _queuedBytes, bytes.Length);
        if (messages > settings.LiveQueueMessages || queued > settings.LiveQueueBytes)
            CutOff();
        else
            _outbox.Writer.TryWrite(bytes);
    }

    /// <summary>
    /// Sends what is queued, then closes with the reason. A peer that has not finished the close within
    /// <c>LiveCloseSeconds</c> is dropped: one that answers the pings but never the close would otherwise be kept.
    /// </summary>
    public void Close(string reason)
    {
        _closeReason ??= reason;
        _outbox.Writer.TryComplete();
        _closing.CancelAfter(TimeSpan.FromSeconds(settings.LiveCloseSeconds));
    }

    /// <summary>
    /// Reads text frames until the player closes, goes silent or breaks the rules. A frame is at most
    /// <see cref="LiveChannel.MaxFrameBytes"/>. A connection waits for each message's first frame holding no buffer,
    /// and reads it into one lent from the pool: thousands of idle channels would otherwise keep 16 KB each.
    /// </summary>
    public async Task Receive(Action<string> handle, CancellationToken stop)
    {
        while (socket.State == WebSocketState.Open)
        {
            var received = await socket.ReceiveAsync(Memory<byte>.Empty, stop);
            if (received.MessageType == WebSocketMessageType.Close)
                return;
            var buffer = ArrayPool<byte>.Shared.Rent(LiveChannel.MaxFrameBytes);
            try
            {
                if (await ReadMessage(buffer, received, stop) is not { } length)
                    return;
                handle(Encoding.UTF8.GetString(buffer, 0, length));
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }
    }

    /// <summary>The rest of a message whose first frame has come, or nothing once the connection is closing.</summary>
    private async Task<int?> ReadMessage(byte[] buffer, ValueWebSocketReceiveResult received, CancellationToken stop)
    {
        var length = 0;
        while (!received.EndOfMessage && received.MessageType != WebSocketMessageType.Close)
        {
            if (length == LiveChannel.MaxFrameBytes)
            {
                Close("That message is too large.");
                return null;
            }
            received = await socket.ReceiveAsync(buffer.AsMemory(length, LiveChannel.MaxFrameBytes - length), stop);
            length += received.Count;
        }
        if (received.MessageType == WebSocketMessageType.Close)
            return null;
        if (received.MessageType != WebSocketMessageType.Text)
        {
            Close("Only text is understood.");
            return null;
        }
        return length;
    }

    /// <summary>Writes the queue out until <see cref="Close"/>, then closes the socket.</summary>
    public async Task Pump(CancellationToken stop)
    {
        try
        {
            await foreach (var bytes in _outbox.Reader.ReadAllAsync(stop))
            {
                await Patiently(ct => socket.SendAsync(bytes.AsMemory(), WebSocketMessageType.Text, true, ct), stop);
                Interlocked.Decrement(ref _queuedMessages);
                Interlocked.Add(ref _queuedBytes, -bytes.Length);
            }
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
                await Patiently(
                    ct => new(socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, _closeReason ?? "", ct)),
                    stop
                );
        }
        catch (OperationCanceledException) when (!stop.IsCancellationRequested)
        {
            // Nothing went out for the whole of the stall's patience: the player's window is full.
            CutOff();
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The player is gone; there is nobody left to tell.
        }
    }

    /// <summary>Runs a send that is given up once it has taken longer than the stall's patience.</summary>
    private async Task Patiently(Func<CancellationToken, ValueTask> send, CancellationToken stop)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
        patience.CancelAfter(_stall);
        await send(patience.Token);
    }

    private static CancellationTokenSource AbortingOnCancel(WebSocket socket)
    {
        var closing = new CancellationTokenSource();
        closing.Token.Register(socket.Abort);
        return closing;
    }

    /// <summary>
    /// Ends the connection without a close frame, which a peer whose window is full could not take either. His game
    /// sees the connection fail and connects again, with a queue of its own and the statuses of that moment.
    /// </summary>
    public void CutOff()
    {
        _isCutOff = true;
        _outbox.Writer.TryComplete();
        socket.Abort();
    }
}
