using System.Net;
using System.Net.Security;
using System.Net.Sockets;

namespace Brimhold.Tests;

/// <summary>Makes a handler's connections come from another address of this machine, such as 127.0.0.2.</summary>
public static class LoopbackSource
{
    public static SocketsHttpHandler From(this SocketsHttpHandler handler, string address)
    {
        handler.ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        };
        return handler;
    }

    /// <summary>
    /// A connection to the backend from that address, through its secure channel; or null if the backend closed it
    /// before the channel was made.
    /// </summary>
    public static SslStream? SecureConnection(Installation installation, string from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        socket.Connect(IPAddress.Loopback, installation.Port);
        var tls = new SslStream(
            new NetworkStream(socket, ownsSocket: true),
            false,
            (_, certificate, _, errors) => installation.Trusts(certificate, errors)
        );
        try
        {
            tls.AuthenticateAsClient("localhost");
            return tls;
        }
        catch (Exception e) when (e is IOException or System.Security.Authentication.AuthenticationException)
        {
            tls.Dispose();
            return null;
        }
    }
}
