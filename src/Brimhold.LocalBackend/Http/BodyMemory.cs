using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>
/// The memory that all bodies on their way in hold together, each its announced length (or its route's limit) from
/// before its first byte is read, and an upload the piece that it is read through. Past it, the slowest body of the
/// biggest holder is cut off for a newcomer who holds less, and one who holds as much as any is refused with 503.
/// </summary>
public sealed class BodyMemory(Backend backend)
{
    /// <summary>The refusal of a body for which no memory can be made.</summary>
    public const string Busy = "refusal_bodies_busy";

    /// <summary>The least that an unset <c>BodyMemoryBytes</c> gives, on a machine of little memory.</summary>
    public const long Least = 16L << 20;

    /// <summary>
    /// The most that an unset <c>BodyMemoryBytes</c> gives, however much memory the machine has: a thousand of the
    /// largest bodies but uploads, or some four thousand sign-ins, at once.
    /// </summary>
    public const long Most = 64L << 20;

    private static readonly long MachineDefault = For(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes);

    private readonly Budget<BodyShare> _budget = new(() => backend.Settings.BodyMemoryBytes ?? MachineDefault);

    /// <summary>A sixty-fourth of the machine's memory, within <see cref="Least"/> and <see cref="Most"/>.</summary>
    public static long For(long memoryBytes) => Math.Clamp(memoryBytes / 64, Least, Most);

    /// <summary>
    /// The body's place, taken before a byte of it is read, or a refusal with 503 whose connection closes with it, so
    /// that what it has sent already is dropped. The sender is whom its valid token names, if it has one.
    /// </summary>
    public BodyShare Take(HttpContext http, long bytes, string? sender)
    {
        var share = new BodyShare(_budget, http, bytes, sender);
        if (_budget.TryTake(share))
            return share;
        http.Response.Headers.Connection = "close";
        throw new Refusal(StatusCodes.Status503ServiceUnavailable, Busy);
    }
}
