namespace Brimhold.Networking;

/// <summary>A packet from a client to the server that is only its type.</summary>
public sealed class CTSCommandPacket(CTSPacketType type) : CTSPacketBase(type);
