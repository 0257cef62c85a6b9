namespace Brimhold.Networking;

/// <summary>Asks to merge one hero into another.</summary>
public sealed class MergeUnitsRequestPacket() : CTSPacketBase(CTSPacketType.MergeUnitsRequest)
{
    public int SourceUnitSquareIndex { get; set; }
    public int TargetUnitSquareIndex { get; set; }

    /// <summary>The deck ability that lets the merge break the usual rule, or none.</summary>
    public CardId ActiveAbility { get; set; }

    public override void Deserialize(PacketReader reader)
    {
        SourceUnitSquareIndex = reader.GetInt();
        TargetUnitSquareIndex = reader.GetInt();
        ActiveAbility = (CardId)reader.GetInt();
    }

    protected override void WriteFields(PacketWriter writer) =>
        writer.Put(SourceUnitSquareIndex).Put(TargetUnitSquareIndex).Put((int)ActiveAbility);
}
