namespace Brimhold.Networking;

/// <summary>A player gave up.</summary>
public sealed class SurrenderPacket() : FrameCommandPacket(STCPacketType.Surrender);
