using System.Buffers.Binary;
using System.Text;

namespace Brimhold.Networking;

/// <summary>Reads the fields of one message. Running out of bytes is a <see cref="BadPacketException"/>.</summary>
public sealed class PacketReader(byte[] bytes)
{
    private int _position;

    /// <summary>The fields that follow the type byte, as a packet of that class.</summary>
    public T Read<T>()
        where T : Packet, new()
    {
        var packet = new T();
        packet.Deserialize(this);
        return packet;
    }

    public byte GetByte() => Take(1)[0];

    public short GetShort() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    public int GetInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public uint GetUInt() => (uint)GetInt();

    public string GetString() => GetInt() is > 0 and var count ? Encoding.UTF8.GetString(Take(count)) : "";

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > bytes.Length - _position)
            throw new BadPacketException("it is too short");
        _position += count;
        return bytes.AsSpan(_position - count, count);
    }
}
