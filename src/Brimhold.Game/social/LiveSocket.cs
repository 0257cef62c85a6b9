using System.Net.WebSockets;
using System.Security.Authentication;
using System.Text;
using System.Threading.Channels;

namespace Brimhold;

/// <summary>
/// One address's WebSocket, over TLS 1.2 with the trust of the REST calls. It may connect again after each close.
/// Its events are raised on its own threads: opened, a text frame, closed with the reason, and an error's message.
/// </summary>
public sealed class LiveSocket(Uri address)
{
    private readonly HttpMessageInvoker _invoker = new(CreateHandler());
    private ClientWebSocket? _socket;
    private Channel<string>? _outbox;
    private volatile bool _isConnecting;

    public event Action? Opened;
    public event Action<string>? Received;
    public event Action<string>? Closed;
    public event Action<string>? Errored;

    public WebSocketState State => _isConnecting ? WebSocketState.Connecting : _socket?.State ?? WebSocketState.None;

    /// <summary>Connects with basic credentials and the code of the language in which the backend words a refusal, which go with the opening handshake.</summary>
    public void Connect(string basicCredentials, string language)
    {
        var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", $"Basic {basicCredentials}");
        socket.Options.SetRequestHeader("Accept-Language", language);
        socket.Options.KeepAliveInterval = LiveChannel.KeepAliveInterval;
        socket.Options.KeepAliveTimeout = LiveChannel.KeepAliveTimeout;
        var outbox = Channel.CreateUnbounded<string>(new() { SingleReader = true });
        (_socket, _outbox, _isConnecting) = (socket, outbox, true);
        Task.Run(() => Run(socket, outbox));
    }

    /// <summary>Starts sending; frames leave in the order of the calls.</summary>
    public void Send(string text) => _outbox?.Writer.TryWrite(text);

    public void Close()
    {
        _outbox?.Writer.TryComplete();
        if (_socket is { } socket)
            CloseOrAbort(socket);
    }

    /// <summary>
    /// Says goodbye to an open socket, and drops any other. Its state may change between the look and the goodbye, as
    /// when a connection completes just then: the goodbye is then refused, and the socket is dropped instead.
    /// </summary>
    public static void CloseOrAbort(WebSocket socket)
    {
        try
        {
            if (socket.State == WebSocketState.Open)
            {
                socket
                    .CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None)
                    .ContinueWith(static closing => closing.Exception, TaskContinuationOptions.OnlyOnFaulted);
                return;
            }
        }
        catch (Exception e) when (e is InvalidOperationException or WebSocketException) { }
        socket.Abort();
    }

    /// <summary>Drops every handler, so that nothing more of this socket is heard.</summary>
    public void Detach() => (Opened, Received, Closed, Errored) = (null, null, null, null);

    private static SocketsHttpHandler CreateHandler()
    {
        var handler = GameHost.Options.Installation.CreateHttpHandler();
        handler.SslOptions.EnabledSslProtocols = SslProtocols.Tls12;
        return handler;
    }

    private async Task Run(ClientWebSocket socket, Channel<string> outbox)
    {
        try
        {
            await socket.ConnectAsync(address, _invoker, CancellationToken.None);
        }
        catch (Exception e)
            when (e
                    is WebSocketException
                        or HttpRequestException
                        or IOException
                        or AuthenticationException
                        or OperationCanceledException
            )
        {
            _isConnecting = false;
            Errored?.Invoke(e.Message);
            Closed?.Invoke("");
            return;
        }
        _isConnecting = false;
        Opened?.Invoke();
        var sending = SendAll(socket, outbox);
        var reason = "";
        try
        {
            reason = await ReceiveAll(socket);
        }
        catch (Exception e) when (e is WebSocketException or IOException or OperationCanceledException)
        {
            Errored?.Invoke(e.Message);
        }
        outbox.Writer.TryComplete();
        await sending;
        socket.Abort();
        Closed?.Invoke(reason);
    }

    /// <summary>Hands on each text frame, and answers the close's reason.</summary>
    private async Task<string> ReceiveAll(ClientWebSocket socket)
    {
        var buffer = new byte[LiveChannel.MaxFrameBytes];
        using var frame = new MemoryStream();
        while (true)
        {
            var received = await socket.ReceiveAsync(buffer, CancellationToken.None);
            if (received.MessageType == WebSocketMessageType.Close)
                return socket.CloseStatusDescription ?? "";
            frame.Write(buffer, 0, received.Count);
            if (!received.EndOfMessage)
                continue;
            if (received.MessageType == WebSocketMessageType.Text)
                Received?.Invoke(Encoding.UTF8.GetString(frame.GetBuffer(), 0, (int)frame.Length));
            frame.SetLength(0);
        }
    }

    private static async Task SendAll(ClientWebSocket socket, Channel<string> outbox)
    {
        try
        {
            await foreach (var text in outbox.Reader.ReadAllAsync())
                await socket.SendAsync(
                    Encoding.UTF8.GetBytes(text),
                    WebSocketMessageType.Text,
                    true,
                    CancellationToken.None
                );
        }
        catch (Exception e) when (e is WebSocketException or IOException or ObjectDisposedException)
        {
            // What was not sent is lost, as on any closed channel; the close that follows is reported.
        }
    }
}
