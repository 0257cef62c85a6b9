/*
 * Carries the source square, then the target square, as two ints; swapping them in only one of the
 * two methods would reverse the move without any read error.
 */
namespace Brimhold.Networking;

/// <summary>Asks to move a hero to another square.</summary>
public sealed class RearrangeUnitRequestPacket() : CTSPacketBase(CTSPacketType.RearrangeUnitsRequest)
{
    public int SourceUnitSquareIndex { get; set; }
    public int TargetUnitSquareIndex { get; set; }

    public override void Deserialize(PacketReader reader)
    {
        SourceUnitSquareIndex = reader.GetInt();
        TargetUnitSquareIndex = reader.GetInt();
    }

    protected override void WriteFields(PacketWriter writer) =>
        writer.Put(SourceUnitSquareIndex).Put(TargetUnitSquareIndex);
}
