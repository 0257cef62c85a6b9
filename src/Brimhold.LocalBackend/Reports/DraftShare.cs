using System.Diagnostics;
using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>
/// What one upload's draft holds of the disk: the length that its request announced, or its route's limit, taken before
/// a byte of it is read. The slowest to come so far gives way first, and giving way cuts its connection off, which
/// deletes the draft.
/// </summary>
public sealed class DraftShare(Holder holder, long bytes, HttpContext http) : Share(holder, bytes)
{
    private readonly long _began = Stopwatch.GetTimestamp();
    private long _received;

    /// <summary>The bytes a second that have come so far.</summary>
    public override double Standing =>
        Interlocked.Read(ref _received) / Math.Max(Stopwatch.GetElapsedTime(_began).TotalSeconds, 0.001);

    /// <summary>Counts a piece of the body as it is read.</summary>
    public void Received(int bytes) => Interlocked.Add(ref _received, bytes);

    protected override void GiveWay() => http.Abort();
}
