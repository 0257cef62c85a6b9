using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Brimhold.LocalBackend;

/// <summary>
/// One player's connection to one channel. What it is given to send leaves in that order, from a queue of its own,
/// so that no transaction waits for a slow player. It keeps the language that the handshake named, in which the
/// player is told of his refused messages.
/// </summary>
public sealed class LiveConnection(WebSocket socket, string channel, int userId, string language)
{
    private readonly Channel<string> _outbox = System.Threading.Channels.Channel.CreateUnbounded<string>(
        new() { SingleReader = true }
    );
    private string? _closeReason;

    public string Channel => channel;
    public int UserId => userId;
    public string Language => language;

    public void Send(WebSocketSTC message) => _outbox.Writer.TryWrite(Json.Serialize(message));

    /// <summary>Sends what is queued, then closes with the reason.</summary>
    public void Close(string reason)
    {
        _closeReason ??= reason;
        _outbox.Writer.TryComplete();
    }

    /// <summary>Reads text frames until the player closes, goes silent or breaks the rules. A frame is at most <see cref="LiveChannel.MaxFrameBytes"/>.</summary>
    public async Task Receive(Action<string> handle, CancellationToken stop)
    {
        var buffer = new byte[LiveChannel.MaxFrameBytes];
        while (socket.State == WebSocketState.Open)
        {
            var length = 0;
            ValueWebSocketReceiveResult received;
            do
            {
                if (length == buffer.Length)
                {
                    Close("That message is too large.");
                    return;
                }
                received = await socket.ReceiveAsync(buffer.AsMemory(length), stop);
                length += received.Count;
            } while (!received.EndOfMessage && received.MessageType != WebSocketMessageType.Close);

            if (received.MessageType == WebSocketMessageType.Close)
                return;
            if (received.MessageType != WebSocketMessageType.Text)
            {
                Close("Only text is understood.");
                return;
            }
            handle(Encoding.UTF8.GetString(buffer, 0, length));
        }
    }

    /// <summary>Writes the queue out until <see cref="Close"/>, then closes the socket.</summary>
    public async Task Pump(CancellationToken stop)
    {
        try
        {
            await foreach (var text in _outbox.Reader.ReadAllAsync(stop))
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, stop);
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, _closeReason ?? "", stop);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // The player is gone; there is nobody left to tell.
        }
    }
}
