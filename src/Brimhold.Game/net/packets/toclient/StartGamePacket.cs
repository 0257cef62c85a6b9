/*
 * Carries the match's master seed as one int, so that every client receives the same number the
 * server wrote.
 */
namespace Brimhold.Networking;

/// <summary>Starts the match on every client.</summary>
public sealed class StartGamePacket() : STCPacketBase(STCPacketType.StartGame)
{
    public int MasterSeed { get; set; }

    public override void Deserialize(PacketReader reader) => MasterSeed = reader.GetInt();

    protected override void WriteFields(PacketWriter writer) => writer.Put(MasterSeed);
}
