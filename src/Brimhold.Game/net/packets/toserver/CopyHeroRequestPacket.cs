/*
 * Carries only the hero's square; unlike CopyHeroPacket, the request holds no client id or frame
 * id.
 */
namespace Brimhold.Networking;

/// <summary>Asks to copy a hero.</summary>
public sealed class CopyHeroRequestPacket() : CTSPacketBase(CTSPacketType.CopyHeroRequest)
{
    public int UnitSquareIndex { get; set; }

    public override void Deserialize(PacketReader reader) => UnitSquareIndex = reader.GetInt();

    protected override void WriteFields(PacketWriter writer) => writer.Put(UnitSquareIndex);
}
