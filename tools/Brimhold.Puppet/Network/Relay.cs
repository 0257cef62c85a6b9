using System.Net;
using System.Net.Sockets;

namespace Brimhold.Puppet;

/// <summary>Carries UDP between clients and a server on loopback, late, out of order or not at all.</summary>
public sealed class Relay : IDisposable
{
    private readonly UdpClient _front = Open();
    private readonly Dictionary<IPEndPoint, UdpClient> _backs = [];
    private readonly IPEndPoint _server;
    private readonly Random _dice;

    public Relay(int serverPort, Link link, int seed = 0)
    {
        (_server, Link, _dice) = (new(IPAddress.Loopback, serverPort), link, new(seed));
        _ = Listen(_front, datagram => Carry(datagram.Buffer, BackFor(datagram.RemoteEndPoint), _server));
    }

    /// <summary>May be changed at any time.</summary>
    public Link Link { get; set; }
    public int Port => ((IPEndPoint)_front.Client.LocalEndPoint!).Port;

    public void Dispose()
    {
        _front.Dispose();
        lock (_backs)
        {
            foreach (var back in _backs.Values)
                back.Dispose();
        }
    }

    private static UdpClient Open() => new(new IPEndPoint(IPAddress.Loopback, 0));

    private static async Task Listen(UdpClient socket, Func<UdpReceiveResult, Task> carry)
    {
        while (true)
        {
            try
            {
                _ = carry(await socket.ReceiveAsync().ConfigureAwait(false));
            }
            catch (SocketException)
            {
                // Some systems report here that an earlier datagram found nobody listening.
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    /// <summary>Each address of a client gets a socket of its own, as behind a router.</summary>
    private UdpClient BackFor(IPEndPoint client)
    {
        lock (_backs)
        {
            if (_backs.TryGetValue(client, out var back))
                return back;
            _ = Listen(back = _backs[client] = Open(), datagram => Carry(datagram.Buffer, _front, client));
            return back;
        }
    }

    private async Task Carry(byte[] datagram, UdpClient socket, IPEndPoint target)
    {
        var link = Link;
        int delay;
        lock (_dice)
        {
            if (_dice.NextDouble() < link.Loss)
                return;
            delay = link.DelayMs + _dice.Next(-link.JitterMs, link.JitterMs + 1);
        }
        await Task.Delay(delay).ConfigureAwait(false);
        await socket.SendAsync(datagram, target).ConfigureAwait(false);
    }
}
