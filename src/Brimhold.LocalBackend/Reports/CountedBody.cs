/*
 * Wraps a request's body as a stream that can only be read forward, passing each read on to the
 * inner stream and then reporting its byte count to the draft's share. Seeking, writing and asking
 * for length or position throw.
 */
namespace Brimhold.LocalBackend;

/// <summary>A request's body that tells its draft how much of it has come, so that the slowest can be told apart.</summary>
public sealed class CountedBody(Stream body, DraftShare share) : Stream
{
    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        var read = await body.ReadAsync(buffer, cancellationToken);
        // Reported only after the read returns, since it may bring fewer bytes than the buffer
        // holds; at the end of the body this is zero.
        share.Received(read);
        return read;
    }

    /// <summary>
    /// Goes through the overload above, which does the counting, so its bytes are reported once.
    /// </summary>
    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override int Read(byte[] buffer, int offset, int count)
    {
        var read = body.Read(buffer, offset, count);
        share.Received(read);
        return read;
    }

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
