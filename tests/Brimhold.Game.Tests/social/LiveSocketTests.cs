/*
 * Checks that LiveSocket.CloseOrAbort turns to Abort when the goodbye itself throws, with a fake
 * WebSocket that reads as open while both of its close methods fail.
 */
using System.Net.WebSockets;

namespace Brimhold.Tests;

public sealed class LiveSocketTests
{
    [Fact]
    public void A_socket_that_is_no_longer_open_when_it_is_told_goodbye_is_dropped_instead()
    {
        var socket = new SocketThatConnectsMeanwhile();
        LiveSocket.CloseOrAbort(socket);
        Assert.True(socket.WasAborted);
    }

    /// <summary>Reads as open, but is still completing its connection when the goodbye comes, as a real one may be.</summary>
    private sealed class SocketThatConnectsMeanwhile : WebSocket
    {
        /// <summary>
        /// Set by Abort alone, so it shows that the fallback was reached and not merely that no
        /// exception came out.
        /// </summary>
        public bool WasAborted { get; private set; }

        public override WebSocketCloseStatus? CloseStatus => null;
        public override string? CloseStatusDescription => null;
        /// <summary>
        /// Stays Open throughout, so a look at the state beforehand cannot spare the caller the
        /// failing close.
        /// </summary>
        public override WebSocketState State => WebSocketState.Open;
        public override string? SubProtocol => null;

        /// <summary>
        /// Throws at the call itself instead of returning a failed task, so the exception reaches
        /// even a caller that does not await.
        /// </summary>
        public override Task CloseOutputAsync(
            WebSocketCloseStatus status,
            string? description,
            CancellationToken stop
        ) => throw new InvalidOperationException("The WebSocket is not connected.");

        /// <summary>
        /// Fails in the same way, so the test holds whichever of the two closes is used.
        /// </summary>
        public override Task CloseAsync(WebSocketCloseStatus status, string? description, CancellationToken stop) =>
            CloseOutputAsync(status, description, stop);

        public override void Abort() => WasAborted = true;

        public override void Dispose() { }

        public override Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken stop) =>
            throw new NotSupportedException();

        public override Task SendAsync(
            ArraySegment<byte> buffer,
            WebSocketMessageType type,
            bool endOfMessage,
            CancellationToken stop
        ) => throw new NotSupportedException();
    }
}
