using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace Brimhold.Tests;

/// <summary>One connection to a live channel, as a game makes it, which keeps what it receives in order.</summary>
public sealed class LiveLink : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly ClientWebSocket _socket;
    private readonly BlockingCollection<WebSocketSTC> _received = [];
    private readonly Task _receiving;

    private LiveLink(ClientWebSocket socket, bool reads)
    {
        _socket = socket;
        _receiving = reads ? Task.Run(Receive) : Task.CompletedTask;
    }

    /// <summary>Why the backend closed the connection, once it has.</summary>
    public string? CloseReason { get; private set; }

    public bool IsOpen => _socket.State == WebSocketState.Open;

    /// <summary>
    /// Opens the channel, or answers the status with which the backend refused the handshake. A link that does not
    /// read is a game that has stopped reading: what is sent to it piles up in the sockets' buffers and then the
    /// backend's. It comes from 127.0.0.1 unless it names another address of this machine.
    /// </summary>
    public static (LiveLink? Link, int Status) TryOpen(
        Installation installation,
        string channel,
        string? credentials,
        bool reads = true,
        string? language = null,
        string? from = null
    )
    {
        var socket = new ClientWebSocket();
        socket.Options.CollectHttpResponseDetails = true;
        // Beats of its own go out whether or not it reads, which keeps a game that has stopped reading alive.
        if (!reads)
            socket.Options.KeepAliveInterval = TimeSpan.FromSeconds(1);
        if (credentials is not null)
            socket.Options.SetRequestHeader("Authorization", $"Basic {credentials}");
        if (language is not null)
            socket.Options.SetRequestHeader("Accept-Language", language);
        var handler = installation.CreateHttpHandler();
        using var invoker = new HttpMessageInvoker(from is null ? handler : handler.From(from), disposeHandler: false);
        try
        {
            socket
                .ConnectAsync(new Uri($"wss://127.0.0.1:{installation.Port}/{channel}"), invoker, default)
                .Wait(Patience);
            return (new LiveLink(socket, reads), (int)socket.HttpStatusCode);
        }
        catch (AggregateException e) when (e.InnerException is WebSocketException)
        {
            return (null, (int)socket.HttpStatusCode);
        }
    }

    public void Send(WebSocketCTSType type, object? payload = null) =>
        SendText(Json.Serialize(new WebSocketCTS { Type = type, Obj = payload }));

    /// <summary>Sends the text as one message, in as many frames as asked, or as a binary message.</summary>
    public void SendText(string text, int frames = 1, bool asBinary = false)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var type = asBinary ? WebSocketMessageType.Binary : WebSocketMessageType.Text;
        var each = Math.Max(1, (bytes.Length + frames - 1) / frames);
        for (var at = 0; at < bytes.Length || at == 0; at += each)
        {
            var piece = bytes.AsMemory(at, Math.Min(each, bytes.Length - at));
            _socket.SendAsync(piece, type, at + each >= bytes.Length, default).AsTask().Wait(Patience);
        }
    }

    /// <summary>Sends unless the connection has failed, and says whether it went.</summary>
    public bool TrySend(WebSocketCTSType type, object? payload = null)
    {
        try
        {
            Send(type, payload);
            return IsOpen;
        }
        // A connection that the backend has reset may also end the send as cancelled.
        catch (AggregateException e)
            when (e.InnerException is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>The next message, whatever it is.</summary>
    public WebSocketSTC Next() =>
        _received.TryTake(out var message, Patience) ? message : throw new TimeoutException("No message came.");

    /// <summary>The next message that is no presence, which must be of that type.</summary>
    public WebSocketSTC Expect(WebSocketSTCType type)
    {
        var message = SkipPresence();
        Assert.True(message.Type == type, $"Expected {type}, but got {message.Type}: {message.Data}");
        return message;
    }

    public T Expect<T>(WebSocketSTCType type) => Expect(type).Deserialize<T>();

    /// <summary>The next presence message, which must say that of the player.</summary>
    public PlayerStatus ExpectStatus(int userId)
    {
        var message = Next();
        Assert.Equal(WebSocketSTCType.PlayerStatus, message.Type);
        var status = message.Deserialize<PlayerStatus>();
        Assert.Equal(userId, status.UserId);
        return status;
    }

    /// <summary>Nothing but presence arrives for a moment.</summary>
    public void ExpectNothing()
    {
        Thread.Sleep(300);
        while (_received.TryTake(out var message))
            Assert.True(
                message.Type is WebSocketSTCType.PlayerStatus or WebSocketSTCType.AllPlayerStatuses,
                $"Unexpected {message.Type}: {message.Data}"
            );
    }

    /// <summary>Drops what has arrived so far.</summary>
    public void Forget()
    {
        Thread.Sleep(100);
        while (_received.TryTake(out _)) { }
    }

    public void WaitUntilClosed()
    {
        Assert.True(_receiving.Wait(Patience), "The connection stayed open.");
    }

    public void Dispose()
    {
        _socket.Abort();
        _receiving.Wait(Patience);
        _socket.Dispose();
    }

    private WebSocketSTC SkipPresence()
    {
        while (true)
        {
            var message = Next();
            if (message.Type is not (WebSocketSTCType.PlayerStatus or WebSocketSTCType.AllPlayerStatuses))
                return message;
        }
    }

    private async Task Receive()
    {
        var buffer = new byte[1 << 16];
        try
        {
            while (true)
            {
                var received = await _socket.ReceiveAsync(buffer, default);
                if (received.MessageType == WebSocketMessageType.Close)
                {
                    CloseReason = _socket.CloseStatusDescription;
                    return;
                }
                _received.Add(Json.Deserialize<WebSocketSTC>(Encoding.UTF8.GetString(buffer, 0, received.Count)));
            }
        }
        catch (WebSocketException) { }
        catch (OperationCanceledException) { }
        // Aborting the socket also disposes of it, so a link closed here between two receives ends this way.
        catch (ObjectDisposedException) { }
    }
}
