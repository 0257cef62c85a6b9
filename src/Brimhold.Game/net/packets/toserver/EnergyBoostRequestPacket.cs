namespace Brimhold.Networking;

/// <summary>Asks to raise a hero card's energy level.</summary>
public sealed class EnergyBoostRequestPacket() : CTSPacketBase(CTSPacketType.EnergyBoostRequest)
{
    public CardId CardId { get; set; }

    public override void Deserialize(PacketReader reader) => CardId = (CardId)reader.GetShort();

    protected override void WriteFields(PacketWriter writer) => writer.Put((short)CardId);
}
