using Brimhold.Networking;

namespace Brimhold;

public abstract partial class GameManager
{
    public ConnectionOverlay ConnectionOverlay { get; } = new();
    public BadConnectionPopup BadConnectionPopup => ConnectionOverlay.BadConnectionPopup;

    /// <summary>Null unless this peer hosts the match.</summary>
    public Server? Server => SharedAssets.Server;

    /// <summary>Null unless the host is elsewhere.</summary>
    public Client? Client => SharedAssets.Client;

    /// <summary>Makes the process's match client. Without arguments it connects where <see cref="NetworkConfig"/> says.</summary>
    public static Client ConnectToServer(string? hostname = null, int port = 0)
    {
        var client = SharedAssets.Client = new Client();
        client.ConnectToServer(hostname, port);
        return client;
    }

    /// <summary>However the scene is left, no connection outlives its match.</summary>
    private void CloseConnections()
    {
        Client?.Disconnect(destroyClient: true, sendDisconnectMessage: true);
        Server?.Close();
        SharedAssets.Server = null;
    }
}
