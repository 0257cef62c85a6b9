using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Brimhold.Tests;

/// <summary>
/// A live connection that a hostile client holds: it answers every ping, so that it never seems gone, but it never
/// answers a close, and it reads nothing else. It speaks the frames itself, since a well-behaved socket stops reading
/// once it is told to close.
/// </summary>
public sealed class BlindLink : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly TcpClient _tcp;
    private readonly SslStream _stream;
    private readonly Task _answering;
    private readonly Task _beating;
    private readonly Lock _writing = new();

    private BlindLink(TcpClient tcp, SslStream stream)
    {
        (_tcp, _stream) = (tcp, stream);
        _answering = Task.Run(AnswerPings);
        _beating = Task.Run(Beat);
    }

    /// <summary>The reason of the close frame that the backend sent, if it sent one.</summary>
    public string? CloseReason { get; private set; }

    /// <summary>Opens the channel with the credentials, and answers the handshake's status with the link if it was taken.</summary>
    public static (BlindLink? Link, int Status) TryOpen(Installation installation, string channel, string credentials)
    {
        var tcp = new TcpClient();
        tcp.Connect(IPAddress.Loopback, installation.Port);
        var stream = new SslStream(tcp.GetStream(), false, (_, cert, _, errors) => installation.Trusts(cert, errors));
        stream.AuthenticateAsClient("127.0.0.1");
        var key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));
        stream.Write(
            Encoding.ASCII.GetBytes(
                $"GET /{channel} HTTP/1.1\r\nHost: 127.0.0.1:{installation.Port}\r\nUpgrade: websocket\r\n"
                    + $"Connection: Upgrade\r\nSec-WebSocket-Key: {key}\r\nSec-WebSocket-Version: 13\r\n"
                    + $"Authorization: Basic {credentials}\r\n\r\n"
            )
        );
        var status = int.Parse(ReadHead(stream).Split(' ')[1]);
        if (status == 101)
            return (new BlindLink(tcp, stream), status);
        stream.Dispose();
        tcp.Dispose();
        return (null, status);
    }

    /// <summary>The backend ended the connection, though the link still answered its pings.</summary>
    public void WaitUntilDropped() => Assert.True(_answering.Wait(Patience), "The connection stayed open.");

    public void Dispose()
    {
        _tcp.Dispose();
        _answering.Wait(Patience);
        _beating.Wait(Patience);
        _stream.Dispose();
    }

    private static string ReadHead(Stream stream)
    {
        var head = new StringBuilder();
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head.Append((char)ReadByte(stream));
        return head.ToString();
    }

    private static int ReadByte(Stream stream) =>
        stream.ReadByte() is >= 0 and var value ? value : throw new EndOfStreamException();

    private void AnswerPings()
    {
        try
        {
            while (true)
            {
                var opcode = ReadByte(_stream) & 0x0F;
                var length = (long)(ReadByte(_stream) & 0x7F);
                if (length >= 126)
                {
                    var extended = new byte[length == 126 ? 2 : 8];
                    _stream.ReadExactly(extended);
                    length = extended.Aggregate(0L, (sum, b) => (sum << 8) | b);
                }
                var payload = new byte[length];
                _stream.ReadExactly(payload);
                const int close = 0x8;
                const int ping = 0x9;
                if (opcode == close)
                    CloseReason = payload.Length >= 2 ? Encoding.UTF8.GetString(payload.AsSpan(2)) : "";
                else if (opcode == ping)
                    Pong(payload);
            }
        }
        catch (Exception e) when (e is IOException or EndOfStreamException or ObjectDisposedException) { }
    }

    /// <summary>A client's frames are masked; a zero mask leaves the payload as it is.</summary>
    private void Pong(byte[] payload)
    {
        const byte finalPong = 0x8A;
        const byte masked = 0x80;
        lock (_writing)
            _stream.Write([finalPong, (byte)(masked | payload.Length), 0, 0, 0, 0, .. payload]);
    }

    /// <summary>Pongs that answer no ping, which tell the backend that the link is alive before it asks.</summary>
    private async Task Beat()
    {
        try
        {
            while (!_answering.IsCompleted)
            {
                Pong([]);
                await Task.Delay(TimeSpan.FromSeconds(1));
            }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
    }
}
