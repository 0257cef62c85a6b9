/*
 * Carries the copied hero's square as a four-byte int after the client and frame ids that the base
 * class handles.
 */
namespace Brimhold.Networking;

/// <summary>A player copied a hero.</summary>
public sealed class CopyHeroPacket() : FrameCommandPacket(STCPacketType.CopyHero)
{
    public int SourceUnitSquareIndex { get; set; }

    protected override void ReadArguments(PacketReader reader) => SourceUnitSquareIndex = reader.GetInt();

    protected override void WriteArguments(PacketWriter writer) => writer.Put(SourceUnitSquareIndex);
}
