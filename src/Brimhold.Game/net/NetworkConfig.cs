using System.Net;

namespace Brimhold;

/// <summary>Where the match server listens, and where and with which key the client connects.</summary>
public static class NetworkConfig
{
    public const string Localhost = "127.0.0.1";
    public const int DefaultPort = 12355;

    static NetworkConfig() =>
        ProcessState.OnReset(() =>
        {
            (ListenAddress, ServerPort) = (IPAddress.Any, DefaultPort);
            (ServerIp, ConnectPort, Token) = (Localhost, DefaultPort, "");
        });

    public static IPAddress ListenAddress { get; set; } = IPAddress.Any;
    public static int ServerPort { get; set; } = DefaultPort;
    public static string ServerIp { get; private set; } = Localhost;
    public static int ConnectPort { get; private set; } = DefaultPort;

    /// <summary>The join token, which is the connection key. Never log it.</summary>
    public static string Token { get; private set; } = "";

    public static void SetConfig(string serverIp, int port) => (ServerIp, ConnectPort) = (serverIp, port);

    public static void SetToken(string? token) => Token = token ?? "";
}
