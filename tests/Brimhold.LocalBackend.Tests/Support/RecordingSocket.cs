/*
 * Stands in for a connected peer without any network: sends complete at once and land in a queue
 * that a test can take from, while receives stay pending until cancelled.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace Brimhold.Tests;

/// <summary>An open WebSocket that keeps every text frame sent on it.</summary>
public sealed class RecordingSocket : WebSocket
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
        // Neither the state nor the message type is checked, so a send after closing is kept too,
        // and each call adds one entry even when endOfMessage is false.
        Sent.Add(Encoding.UTF8.GetString(buffer));
        return Task.CompletedTask;
    }

    /// <summary>
    /// The continuation runs even when the delay is cancelled, so cancelling yields an empty, final
    /// text message instead of an exception.
    /// </summary>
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
        // Goes straight to Closed with no CloseSent between; the status and description are
        // dropped, so CloseStatus stays null.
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
