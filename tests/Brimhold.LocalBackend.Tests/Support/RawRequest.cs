using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;

namespace Brimhold.Tests;

/// <summary>
/// One request to the backend written by hand, as a hostile client writes it: its head first, then as much of its body
/// as the test sends, as slowly as it likes, or none. It can wait for the answer before the body is sent, and cut the
/// connection off.
/// </summary>
public sealed class RawRequest : IDisposable
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    private readonly Socket _socket;
    private readonly SslStream _tls;
    private readonly byte[] _letter = new byte[1];

    /// <summary>A read of the answer's first letter that began before it was asked for.</summary>
    private Task<int>? _reading;

    /// <summary>Sends the head of a POST that announces a body of the length, from an address of loopback.</summary>
    public RawRequest(
        TestBackend backend,
        string path,
        long length,
        string? token = null,
        string from = "127.0.0.1",
        string type = "application/json",
        bool expectContinue = false
    )
    {
        var installation = backend.Lease.Installation;
        _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        _socket.Connect(IPAddress.Loopback, installation.Port);
        _tls = new(
            new NetworkStream(_socket),
            false,
            (_, certificate, _, errors) => installation.Trusts(certificate, errors)
        );
        _tls.AuthenticateAsClient("localhost");
        _tls.ReadTimeout = (int)LongestWait.TotalMilliseconds;
        var head = new StringBuilder($"POST /{path} HTTP/1.1\r\nHost: localhost\r\nContent-Type: {type}\r\n");
        head.Append($"Content-Length: {length}\r\n");
        if (token is not null)
            head.Append($"Authorization: Bearer {token}\r\n");
        if (expectContinue)
            head.Append("Expect: 100-continue\r\n");
        Send(Encoding.ASCII.GetBytes(head.Append("\r\n").ToString()));
    }

    /// <summary>Sends part of the body. It fails once the backend has cut the connection off.</summary>
    public void Send(ReadOnlySpan<byte> bytes)
    {
        _tls.Write(bytes);
        _tls.Flush();
    }

    public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The status of the backend's next answer, such as 413 or an interim 100; or null if it closed the connection
    /// instead. It waits at most half a minute.
    /// </summary>
    public int? Status()
    {
        var head = new StringBuilder();
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            var reading = _reading ?? _tls.ReadAsync(_letter, 0, 1);
            _reading = null;
            try
            {
                if (!reading.Wait(LongestWait) || reading.Result == 0)
                    return null;
            }
            catch (AggregateException e) when (e.InnerException is IOException)
            {
                return null;
            }
            head.Append((char)_letter[0]);
        }
        return int.Parse(head.ToString().Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Whether the backend has answered or closed the connection, without waiting for it. What it sends of the secure
    /// channel's own, such as a session ticket, is no answer.
    /// </summary>
    public bool IsAnswered => (_reading ??= _tls.ReadAsync(_letter, 0, 1)).IsCompleted;

    /// <summary>Ends the connection at once, with a reset, as a client that gives up does.</summary>
    public void Cut()
    {
        _socket.LingerState = new LingerOption(true, 0);
        _socket.Close();
    }

    public void Dispose()
    {
        _tls.Dispose();
        _socket.Dispose();
    }
}
