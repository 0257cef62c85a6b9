namespace Brimhold.Tests;

public sealed class RequestBodyTests(TestBackend backend) : IClassFixture<TestBackend>
{
    private const int Piece = 1024;
    private static readonly byte[] GzipStart = [0x1f, 0x8b];

    private Client Player => field ??= backend.NewPlayer();

    [Theory]
    [InlineData("log", 20 * 1024, false, 413)]
    [InlineData("account/feedback", 300 * 1024, true, 413)]
    // Each route takes no more than its largest real body: a small one for most, more for a message or a result.
    [InlineData("account/feedback", 33 * 1024, true, 413)]
    [InlineData("server/gameEnded/pvp", 65 * 1024, true, 413)]
    [InlineData("shop/purchaseGold/100", 17 * 1024, true, 413)]
    [InlineData("account/notifications", 17 * 1024, true, 413)]
    [InlineData("account/feedback", 100, false, 401)]
    [InlineData("auth/create", 17 * 1024, false, 413)]
    [InlineData("desync", 9 * 1024 * 1024, false, 413)]
    [InlineData("replays/uploadFile", 1024 * 1024, false, 401)]
    [InlineData("replays/uploadHashes", 1024 * 1024, false, 401)]
    [InlineData("server/replays/uploadFile", 1024 * 1024, false, 401)]
    public void A_body_that_its_route_refuses_is_refused_before_a_byte_of_it_is_sent(
        string path,
        int length,
        bool signedIn,
        int status
    )
    {
        // One that is taken is answered 100 at once, rather than when its body has come.
        using var request = new RawRequest(backend, path, length, signedIn ? Player.Token : null, expectContinue: true);

        Assert.Equal(status, request.Status());
    }

    [Fact]
    public void One_block_sends_only_a_few_small_bodies_at_once_and_holds_up_no_other_block()
    {
        const int Length = 100;
        backend.Configure(settings => settings with { BodiesAtOnce = 2 });
        try
        {
            using var bodies = new BodiesBegun(backend, "account/feedback", Length, Player.Token);
            var first = bodies.Begin("127.0.7.1", 100);
            bodies.Begin("127.0.7.2", 100);
            bodies.Begin("127.0.7.3", 429);
            bodies.Begin("127.0.8.1", 100);
            Player.Get("ping").Ok();

            // Once a body has come, the block may send another. Not being feedback, it is not understood.
            first.Send(new string('x', Length));
            Assert.Equal(400, first.Status());
            bodies.Begin("127.0.7.4", 100);
        }
        finally
        {
            backend.Configure(settings => settings with { BodiesAtOnce = int.MaxValue });
        }
    }

    [Fact]
    public void An_upload_beyond_its_senders_quota_is_refused_before_a_byte_of_it_is_sent()
    {
        var player = backend.NewPlayer();
        for (var i = 0; i < 30; i++)
            player
                .Post(
                    "replays/uploadHashes",
                    new MultipartFormDataContent { { new StringContent("1|2"), "files", "x.log" } }
                )
                .Ok();

        using var request = new RawRequest(backend, "replays/uploadHashes", Piece, player.Token);
        Assert.Equal(429, request.Status());
    }

    /// <summary>It sends a kilobyte each tenth of a second, well above the usual pace and below the one set here.</summary>
    [Theory]
    [InlineData("desync", 200, 1024 * 1024, 300)]
    [InlineData("desync", 200, 1024, 1)]
    [InlineData("account/feedback", 30, 1024, 1)]
    public void A_body_that_comes_more_slowly_than_the_settings_allow_or_for_longer_is_cut_off(
        string path,
        int pieces,
        int bytesPerSecond,
        double seconds
    )
    {
        backend.Configure(settings => settings with { BodyBytesPerSecond = bytesPerSecond, BodySeconds = seconds });
        var length = pieces * Piece;
        using var request = new RawRequest(backend, path, length, Player.Token);

        var sent = 0;
        try
        {
            for (; sent < length && !request.IsAnswered; sent += Piece)
            {
                request.Send(sent == 0 ? [.. GzipStart, .. new byte[Piece - 2]] : new byte[Piece]);
                Thread.Sleep(100);
            }
        }
        catch (IOException)
        {
            // The backend has cut the connection off.
        }
        var usual = new BackendSettings();
        backend.Configure(settings =>
            settings with
            {
                BodyBytesPerSecond = usual.BodyBytesPerSecond,
                BodySeconds = usual.BodySeconds,
            }
        );

        Assert.True(sent < length, "The whole body was taken.");
        Assert.Contains(request.Status(), new int?[] { 408, null });
        // Nor is anything of it left on the disk.
        var stateLogs = Path.Combine(backend.Installation.BackendFolder, "uploads", "state-logs");
        TestBackend.WaitUntil(() => !Directory.Exists(stateLogs) || Directory.GetFiles(stateLogs).Length == 0);
    }

    [Fact]
    public void A_body_that_its_sender_cuts_off_is_no_error()
    {
        var cutting = new TestBackend();
        var token = cutting.NewPlayer().Token;
        foreach (var path in new[] { "account/feedback", "desync", "replays/uploadFile" })
        {
            for (var i = 0; i < 3; i++)
            {
                using var request = new RawRequest(cutting, path, 20 * Piece, token, expectContinue: true);
                Assert.Equal(100, request.Status());
                request.Send([.. GzipStart, .. new byte[Piece]]);
                request.Cut();
            }
        }

        // It fails if the backend wrote any error by the time it ended.
        cutting.Dispose();
    }
}
