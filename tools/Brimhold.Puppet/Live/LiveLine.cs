using System.Net.WebSockets;
using System.Text;

namespace Brimhold.Puppet;

/// <summary>
/// One connection to a live channel, as a game opens it. It keeps everything that it receives in order, for the checks
/// at the end, and lets its player wait for the message that answers him.
/// </summary>
internal sealed class LiveLine
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ClientWebSocket _socket = new();
    private readonly List<WebSocketSTC> _received = [];
    private readonly List<(Func<WebSocketSTC, bool> Match, TaskCompletionSource<WebSocketSTC> Answer)> _waiting = [];
    private readonly SemaphoreSlim _sending = new(1);
    private Task _receiving = Task.CompletedTask;

    private LiveLine(string channel, int number) => (Channel, Number) = (channel, number);

    public string Channel { get; }

    /// <summary>Which connection of the run this is, in the order in which they were opened.</summary>
    public int Number { get; }

    /// <summary>Why the backend closed it, if it did.</summary>
    public string? CloseReason { get; private set; }

    /// <summary>Whether its player still uses it.</summary>
    public bool IsKept { get; private set; } = true;

    /// <summary>Everything received so far, in order.</summary>
    public List<WebSocketSTC> Received
    {
        get
        {
            lock (_received)
                return [.. _received];
        }
    }

    public static async Task<LiveLine> Open(
        Installation installation,
        HttpMessageInvoker invoker,
        string channel,
        string credentials,
        int number
    )
    {
        var line = new LiveLine(channel, number);
        line._socket.Options.SetRequestHeader("Authorization", $"Basic {credentials}");
        line._socket.Options.KeepAliveInterval = LiveChannel.KeepAliveInterval;
        line._socket.Options.KeepAliveTimeout = LiveChannel.KeepAliveTimeout;
        using var timeout = new CancellationTokenSource(Patience);
        await line._socket.ConnectAsync(
            new Uri($"wss://127.0.0.1:{installation.Port}/{channel}"),
            invoker,
            timeout.Token
        );
        line._receiving = Task.Run(line.Receive);
        return line;
    }

    /// <summary>Sends a message; those of one line leave in the order of the calls.</summary>
    public async Task Send(WebSocketCTSType type, object? payload = null)
    {
        var text = Json.Serialize(new WebSocketCTS { Type = type, Obj = payload });
        await _sending.WaitAsync();
        try
        {
            await _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);
        }
        finally
        {
            _sending.Release();
        }
    }

    /// <summary>The first message from the <paramref name="from"/>th on that matches, once it has come.</summary>
    public Task<WebSocketSTC> WaitFor(int from, Func<WebSocketSTC, bool> match)
    {
        var answer = new TaskCompletionSource<WebSocketSTC>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_received)
        {
            if (_received.Skip(from).FirstOrDefault(match) is { } come)
                return Task.FromResult(come);
            _waiting.Add((match, answer));
        }
        return answer.Task.WaitAsync(Patience);
    }

    public int Count
    {
        get
        {
            lock (_received)
                return _received.Count;
        }
    }

    /// <summary>Says goodbye, as a game does when it signs out.</summary>
    public async Task Close()
    {
        IsKept = false;
        try
        {
            await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
        }
        catch (Exception e) when (e is WebSocketException or InvalidOperationException) { }
        await _receiving.WaitAsync(Patience);
        _socket.Dispose();
    }

    /// <summary>Drops the connection without a word, as a lost network does.</summary>
    public async Task Drop()
    {
        IsKept = false;
        _socket.Abort();
        await _receiving.WaitAsync(Patience);
        _socket.Dispose();
    }

    /// <summary>Waits for the backend to end a connection that it has replaced.</summary>
    public async Task Forsake()
    {
        IsKept = false;
        if (await Task.WhenAny(_receiving, Task.Delay(Patience)) != _receiving)
            _socket.Abort();
        _socket.Dispose();
    }

    private async Task Receive()
    {
        var buffer = new byte[LiveChannel.MaxFrameBytes];
        using var frame = new MemoryStream();
        try
        {
            while (true)
            {
                var received = await _socket.ReceiveAsync(buffer, default);
                if (received.MessageType == WebSocketMessageType.Close)
                {
                    CloseReason = _socket.CloseStatusDescription ?? "";
                    return;
                }
                frame.Write(buffer, 0, received.Count);
                if (!received.EndOfMessage)
                    continue;
                Take(Json.Deserialize<WebSocketSTC>(Encoding.UTF8.GetString(frame.GetBuffer(), 0, (int)frame.Length)));
                frame.SetLength(0);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or ObjectDisposedException) { }
    }

    private void Take(WebSocketSTC message)
    {
        List<TaskCompletionSource<WebSocketSTC>> answered = [];
        lock (_received)
        {
            _received.Add(message);
            for (var i = _waiting.Count - 1; i >= 0; i--)
            {
                if (!_waiting[i].Match(message))
                    continue;
                answered.Add(_waiting[i].Answer);
                _waiting.RemoveAt(i);
            }
        }
        answered.ForEach(answer => answer.TrySetResult(message));
    }
}
