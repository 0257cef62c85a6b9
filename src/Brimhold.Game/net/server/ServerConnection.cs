using Brimhold.ConnectionLogic;
using LiteNetLib;

namespace Brimhold.Networking;

/// <summary>What the server knows of one client. It lasts the whole match, however often the peer is replaced.</summary>
public sealed class ServerConnection(int clientId)
{
    public int ClientId => clientId;

    /// <summary>Null for a client inside this process: the host's own player or a bot.</summary>
    public NetPeer? Peer { get; internal set; }
    public string PlayerId { get; internal set; } = "";

    /// <summary>It has answered its welcome.</summary>
    public bool IsInitialized { get; internal set; }

    /// <summary>Its start screen has finished.</summary>
    public bool ReadyToStart { get; internal set; }

    /// <summary>It has come back, and gets nothing new until it has been sent what it missed.</summary>
    public bool IsCatchingUp { get; internal set; }

    /// <summary>What it may send.</summary>
    public ClientGuard Guard { get; } = new(clientId);

    /// <summary>It kept flooding, and has been sent away for the rest of the match.</summary>
    public bool IsExpelled { get; internal set; }

    public ConnectionHealth ConnectionHealth { get; set; }

    /// <summary>How often the host has paused for it.</summary>
    public int DisconnectCounter { get; set; }

    /// <summary>When it last began to lag, in real seconds.</summary>
    public double? LagoutStart { get; set; }

    public int LatestFrameId { get; private set; }
    public uint LatestGameStateHash { get; private set; }
    public int LatestGameStateHashFrameId { get; private set; }

    /// <summary>The latest hash has not been compared with the host's yet.</summary>
    public bool IsDirtyGameStateHash { get; set; }

    public bool IsRemoteClient => Peer is not null;
    public bool IsConnected => Peer?.ConnectionState == ConnectionState.Connected;

    internal string? Token { get; init; }

    /// <summary>All that it was sent, oldest first, with the server's frame at the time.</summary>
    internal List<(int FrameId, STCPacketBase Packet)> PacketLog { get; } = [];

    public void UpdateState(int frameId, uint gameStateHash)
    {
        LatestFrameId = frameId;
        if (gameStateHash != 0)
            (LatestGameStateHash, LatestGameStateHashFrameId, IsDirtyGameStateHash) = (gameStateHash, frameId, true);
    }

    public override string ToString() =>
        $"ServerConnection: ClientId {ClientId} | IP {Peer?.Address} | PlayerId {PlayerId}";
}
