using System.Net;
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
}
