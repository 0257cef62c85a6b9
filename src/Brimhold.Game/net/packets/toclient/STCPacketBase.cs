namespace Brimhold.Networking;

/// <summary>A packet from the server to a client.</summary>
public abstract class STCPacketBase(STCPacketType type) : Packet((byte)type)
{
    public STCPacketType PacketType => type;
}
