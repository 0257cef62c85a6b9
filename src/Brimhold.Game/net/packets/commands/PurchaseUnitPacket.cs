namespace Brimhold.Networking;

/// <summary>A player bought the next hero.</summary>
public sealed class PurchaseUnitPacket() : FrameCommandPacket(STCPacketType.PurchaseUnit);
