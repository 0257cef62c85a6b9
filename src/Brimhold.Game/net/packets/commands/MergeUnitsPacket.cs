namespace Brimhold.Networking;

/// <summary>A player merged two heroes.</summary>
public sealed class MergeUnitsPacket() : FrameCommandPacket(STCPacketType.MergeUnit)
{
    public int SourceIndex { get; set; }
    public int TargetIndex { get; set; }

    /// <summary>The deck ability that lets the merge break the usual rule, or none.</summary>
    public CardId ActiveAbility { get; set; }

    protected override void ReadArguments(PacketReader reader)
    {
        SourceIndex = reader.GetInt();
        TargetIndex = reader.GetInt();
        ActiveAbility = (CardId)reader.GetInt();
    }

    protected override void WriteArguments(PacketWriter writer) =>
        writer.Put(SourceIndex).Put(TargetIndex).Put((int)ActiveAbility);
}
