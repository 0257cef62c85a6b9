using System.IO.Compression;

namespace Brimhold.Tests;

public sealed class DraftBudgetTests : IDisposable
{
    private const int Length = 20_000;
    private const int PerBlock = 300;

    /// <summary>A state log, which the backend only looks to be packed.</summary>
    private static readonly byte[] StateLog = [0x1f, 0x8b, .. new byte[Length - 2]];

    private readonly TestBackend _backend = new();

    /// <summary>Room for three drafts at once.</summary>
    public DraftBudgetTests() => _backend.Configure(settings => settings with { UploadDraftBytes = 3 * Length });

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_full_disk_budget_cuts_the_slowest_draft_of_the_block_that_holds_most_for_a_newcomer_and_refuses_one_that_holds_as_much()
    {
        using var bodies = new BodiesBegun(_backend, "desync", Length);
        var (fast, steady, stalled) = (
            bodies.Begin("127.0.10.1", 100),
            bodies.Begin("127.0.10.2", 100),
            bodies.Begin("127.0.10.3", 100)
        );
        fast.Send(StateLog.AsSpan(0, Length / 2));
        steady.Send(StateLog.AsSpan(0, Length / 2));
        // Both have come far enough on the disk to be told from the one that sends nothing.
        TestBackend.WaitUntil(() => Drafts().Count(draft => new FileInfo(draft).Length >= 4096) == 2);

        var newcomer = bodies.Begin("127.0.11.1", 100);
        Assert.Null(stalled.Status());
        // Another address of the block that holds most holds less than none of its own, so it is refused.
        bodies.Begin("127.0.10.4", 503);

        newcomer.Send(StateLog);
        fast.Send(StateLog.AsSpan(Length / 2));
        steady.Send(StateLog.AsSpan(Length / 2));
        Assert.Equal([200, 200, 200], new[] { newcomer, fast, steady }.Select(request => request.Status()));
        Assert.Empty(Drafts());

        // The refused one spent none of the block's quota; the one cut off and those taken spent theirs.
        var block = _backend.AnonymousFrom("127.0.10.9");
        var taken = 0;
        while (taken <= PerBlock && block.Post("desync", Gzip()).Status == 200)
            taken++;
        Assert.Equal(PerBlock - 3, taken);
    }

    private string[] Drafts()
    {
        var folder = Path.Combine(_backend.Installation.BackendFolder, "uploads", "state-logs");
        return Directory.Exists(folder) ? [.. Directory.GetFiles(folder).Where(Brimhold.Drafts.IsDraft)] : [];
    }

    private static ByteArrayContent Gzip()
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write("{}"u8);
        return new ByteArrayContent(packed.ToArray());
    }
}
