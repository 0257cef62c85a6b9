/*
 * Carries a square and a card id after the base class's client and frame ids; the card takes two
 * bytes here, so reader and writer must both use a short.
 */
namespace Brimhold.Networking;

/// <summary>A player replaced a hero.</summary>
public sealed class ReplaceUnitPacket() : FrameCommandPacket(STCPacketType.ReplaceUnit)
{
    public int TargetUnitSquareIndex { get; set; }
    public CardId TargetCardId { get; set; }

    protected override void ReadArguments(PacketReader reader)
    {
        TargetUnitSquareIndex = reader.GetInt();
        TargetCardId = (CardId)reader.GetShort();
    }

    protected override void WriteArguments(PacketWriter writer) =>
        writer.Put(TargetUnitSquareIndex).Put((short)TargetCardId);
}
