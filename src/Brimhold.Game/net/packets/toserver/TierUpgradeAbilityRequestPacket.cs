namespace Brimhold.Networking;

/// <summary>Asks to raise a hero's tier with the deck ability.</summary>
public sealed class TierUpgradeAbilityRequestPacket() : CTSPacketBase(CTSPacketType.TierUpgradeAbilityRequest)
{
    public int UnitSquareIndex { get; set; }

    public override void Deserialize(PacketReader reader) => UnitSquareIndex = reader.GetInt();

    protected override void WriteFields(PacketWriter writer) => writer.Put(UnitSquareIndex);
}
