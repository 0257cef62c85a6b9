namespace Brimhold.Networking;

/// <summary>Announces a finished frame. It follows all commands of that frame.</summary>
public sealed class ServerStatePacket() : STCPacketBase(STCPacketType.ServerState)
{
    public int FrameId { get; set; }

    /// <summary>The digest of that frame; 0 when it has none.</summary>
    public uint GameStateHash { get; set; }

    public override void Deserialize(PacketReader reader)
    {
        FrameId = reader.GetInt();
        GameStateHash = reader.GetUInt();
    }

    protected override void WriteFields(PacketWriter writer) => writer.Put(FrameId).Put(GameStateHash);
}
