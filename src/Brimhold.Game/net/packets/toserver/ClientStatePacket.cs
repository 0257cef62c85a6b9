namespace Brimhold.Networking;

/// <summary>The frame that a client has just run.</summary>
public sealed class ClientStatePacket() : CTSPacketBase(CTSPacketType.ClientState)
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
