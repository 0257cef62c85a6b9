namespace Brimhold.Networking;

/// <summary>A packet from the server to a client that is only its type.</summary>
public sealed class STCCommandPacket(STCPacketType type) : STCPacketBase(type);
