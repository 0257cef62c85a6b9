using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>
/// What one upload's draft holds of the disk: the length that its request announced, or its route's limit, taken before
/// a byte of it is read. The slowest to come so far, as its body's share of the memory tells, gives way first, and
/// giving way cuts its connection off, which deletes the draft.
/// </summary>
public sealed class DraftShare(Holder holder, long bytes, HttpContext http, BodyShare body) : Share(holder, bytes)
{
    public override double Standing => body.BytesPerSecond;

    protected override void GiveWay() => http.Abort();
}
