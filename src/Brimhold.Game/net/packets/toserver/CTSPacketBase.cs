namespace Brimhold.Networking;

/// <summary>A packet from a client to the server.</summary>
public abstract class CTSPacketBase(CTSPacketType type) : Packet((byte)type)
{
    public CTSPacketType PacketType => type;
}
