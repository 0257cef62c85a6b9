using System.Diagnostics;
using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>
/// What one body on its way in holds of the memory that bodies share, from before its first byte is read until it has
/// come or been cut off. Its pace is how fast it has come so far: of one holder's bodies, the slowest is cut first,
/// once those that carry no valid token or have sent no byte yet have gone.
/// </summary>
public sealed class BodyShare(Budget<BodyShare> budget, HttpContext http, long bytes, string? sender)
    : Share(Holder.Of(http.Connection.RemoteIpAddress, sender ?? ""), bytes),
        IDisposable
{
    private readonly long _began = Stopwatch.GetTimestamp();
    private long _received;

    /// <summary>How many bytes of it have come, for each second since it began.</summary>
    public double BytesPerSecond =>
        Interlocked.Read(ref _received) / Math.Max(Stopwatch.GetElapsedTime(_began).TotalSeconds, 0.001);

    public override double Standing => BytesPerSecond;

    /// <summary>Counts what has come; the first byte of a body with a valid token proves it.</summary>
    public void Received(int length)
    {
        if (Interlocked.Add(ref _received, length) == length && length > 0 && sender is not null)
            budget.Prove(this, sender);
    }

    public void Dispose() => budget.Release(this);

    /// <summary>Its sender is cut off, as one that comes too slowly is.</summary>
    protected override void GiveWay() => http.Abort();
}
