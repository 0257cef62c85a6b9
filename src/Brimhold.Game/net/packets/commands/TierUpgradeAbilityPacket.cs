namespace Brimhold.Networking;

/// <summary>A player raised a hero's tier with the deck ability.</summary>
public sealed class TierUpgradeAbilityPacket() : FrameCommandPacket(STCPacketType.TierUpgradeAbility)
{
    public int UnitSquareIndex { get; set; }

    protected override void ReadArguments(PacketReader reader) => UnitSquareIndex = reader.GetInt();

    protected override void WriteArguments(PacketWriter writer) => writer.Put(UnitSquareIndex);
}
