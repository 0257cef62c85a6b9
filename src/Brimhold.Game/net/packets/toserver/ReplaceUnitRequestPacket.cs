namespace Brimhold.Networking;

/// <summary>Asks to replace a hero with one of another card.</summary>
public sealed class ReplaceUnitRequestPacket() : CTSPacketBase(CTSPacketType.ReplaceUnitRequest)
{
    public int UnitSquareIndex { get; set; }
    public CardId TargetCardId { get; set; }

    /// <summary>Always 0, and never read.</summary>
    public int Tier { get; set; }

    public override void Deserialize(PacketReader reader)
    {
        UnitSquareIndex = reader.GetInt();
        TargetCardId = (CardId)reader.GetShort();
        Tier = reader.GetInt();
    }

    protected override void WriteFields(PacketWriter writer) =>
        writer.Put(UnitSquareIndex).Put((short)TargetCardId).Put(Tier);
}
