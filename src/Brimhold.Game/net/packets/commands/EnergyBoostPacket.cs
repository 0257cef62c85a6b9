namespace Brimhold.Networking;

/// <summary>A player raised a hero card's energy level.</summary>
public sealed class EnergyBoostPacket() : FrameCommandPacket(STCPacketType.EnergyBoost)
{
    public CardId CardId { get; set; }

    protected override void ReadArguments(PacketReader reader) => CardId = (CardId)reader.GetShort();

    protected override void WriteArguments(PacketWriter writer) => writer.Put((short)CardId);
}
