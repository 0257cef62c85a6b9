namespace Brimhold.Networking;

/// <summary>One message of the match protocol: a type byte, then its fields.</summary>
public abstract class Packet(byte typeByte)
{
    public void Serialize(PacketWriter writer)
    {
        if (typeByte == 0)
            throw new InvalidOperationException("Invalid PacketType");
        WriteFields(writer.Put(typeByte));
    }

    /// <summary>Reads the fields; the receiver has already taken the type byte.</summary>
    public virtual void Deserialize(PacketReader reader) { }

    protected virtual void WriteFields(PacketWriter writer) { }
}
