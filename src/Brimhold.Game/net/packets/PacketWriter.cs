/*
 * Turns packets into bytes: Write rewinds the shared buffer and has the packet serialize itself
 * through the chainable Put overloads, which reserve their space with Take.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Brimhold.Networking;

/// <summary>Writes little-endian fields into a buffer that is reused from packet to packet.</summary>
public sealed class PacketWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new();

    public ReadOnlySpan<byte> Bytes => _buffer.WrittenSpan;

    /// <summary>The packet's bytes, valid until the next write.</summary>
    public ReadOnlySpan<byte> Write(Packet packet)
    {
        _buffer.ResetWrittenCount();
        packet.Serialize(this);
        return Bytes;
    }

    public PacketWriter Put(byte value)
    {
        Take(1)[0] = value;
        return this;
    }

    public PacketWriter Put(short value)
    {
        BinaryPrimitives.WriteInt16LittleEndian(Take(sizeof(short)), value);
        return this;
    }

    public PacketWriter Put(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Take(sizeof(int)), value);
        return this;
    }

    public PacketWriter Put(uint value) => Put((int)value);

    /// <summary>The byte count, then UTF-8.</summary>
    public PacketWriter Put(string? text)
    {
        // Null counts as empty text and is written as a count of 0. The count is in bytes, not
        // characters: "é" gives 2, then C3 A9.
        var count = Encoding.UTF8.GetByteCount(text.AsSpan());
        Encoding.UTF8.GetBytes(text, Put(count).Take(count));
        return this;
    }

    private Span<byte> Take(int count)
    {
        // GetSpan may return more than was asked for, hence the slice. Fill the span before the
        // next Take, which may move the buffer.
        var span = _buffer.GetSpan(count)[..count];
        _buffer.Advance(count);
        return span;
    }
}
