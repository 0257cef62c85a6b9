/*
 * Carries a move as two square indexes after the base class's client and frame ids; both are ints,
 * so only the matching order keeps source and target apart.
 */
namespace Brimhold.Networking;

/// <summary>A player moved a hero to another square.</summary>
public sealed class RearrangeUnitPacket() : FrameCommandPacket(STCPacketType.RearrangeUnit)
{
    public int SourceIndex { get; set; }
    public int TargetIndex { get; set; }

    protected override void ReadArguments(PacketReader reader)
    {
        SourceIndex = reader.GetInt();
        TargetIndex = reader.GetInt();
    }

    protected override void WriteArguments(PacketWriter writer) => writer.Put(SourceIndex).Put(TargetIndex);
}
