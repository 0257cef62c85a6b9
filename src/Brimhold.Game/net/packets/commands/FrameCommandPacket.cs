namespace Brimhold.Networking;

/// <summary>A command that the host has run, and that every peer runs at the same frame.</summary>
public abstract class FrameCommandPacket(STCPacketType type) : STCPacketBase(type)
{
    /// <summary>The client whose zone the command acts on.</summary>
    public int ClientId { get; set; }
    public int FrameId { get; set; }

    public sealed override void Deserialize(PacketReader reader)
    {
        ClientId = reader.GetInt();
        FrameId = reader.GetInt();
        ReadArguments(reader);
    }

    protected sealed override void WriteFields(PacketWriter writer) =>
        WriteArguments(writer.Put(ClientId).Put(FrameId));

    protected virtual void ReadArguments(PacketReader reader) { }

    protected virtual void WriteArguments(PacketWriter writer) { }
}
