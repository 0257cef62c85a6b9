/*
 * Sends a test backend the uploads of players and of senders without a token, and checks the
 * quotas, size limits and storage limits that decide which are taken and which stay. Upload builds
 * the body that a route needs, while Files and Reports read the outcome straight from the upload
 * folders and the database. The class fixture hands one backend to all the tests here, so what one
 * leaves in it is met by the next. Two tests make a backend of their own, because they must put
 * files or tables in place before it runs.
 */
using System.IO.Compression;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Brimhold.Tests;

public sealed class UploadTests(TestBackend backend) : IClassFixture<TestBackend>
{
    /// <summary>
    /// These four are literals that repeat the backend's limits, so a change of a limit there must
    /// be made here too.
    /// </summary>
    private const int PerSender = 30;
    private const int PerAddress = 300;
    private const int FilesKept = 100;
    private const int ReportsKept = 2000;

    /// <summary>What the backend takes for a state log: it only looks that it is packed.</summary>
    private static readonly byte[] StateLog = [0x1f, 0x8b, .. new byte[1000]];

    [Theory]
    [InlineData("replays/uploadFile")]
    [InlineData("replays/uploadHashes")]
    [InlineData("server/desync")]
    [InlineData("exception")]
    public void A_players_uploads_of_one_kind_are_taken_within_his_hourly_quota(string route)
    {
        // One player uses up the quota and the other shows that it is counted for each player, not
        // for the route.
        var (flooding, other) = (backend.NewPlayer(), backend.NewPlayer());
        Upload(backend.Anonymous, route).Refused(401);

        // Uploads 1 to 30 are taken and the 31st is answered with 429.
        for (var i = 0; i < PerSender; i++)
            Upload(flooding, route).Ok();
        Assert.Equal(TestBackend.Text(UploadQuota.Exceeded), Upload(flooding, route).Refused(429));
        Upload(other, route).Ok();

        // The quota is by the hour, so an hour later the same player may send again.
        backend.PassTime(TimeSpan.FromHours(1));
        Upload(flooding, route).Ok();
    }

    [Fact]
    public void A_flood_from_several_players_pushes_out_their_own_replays_and_not_anothers()
    {
        // The genuine replay goes in first and is thus older than the flood: a limit that simply
        // dropped the oldest file would delete it.
        var genuine = backend.NewPlayer();
        Upload(genuine, "replays/uploadFile", "the genuine replay").Ok();

        for (var flooder = 0; flooder < 4; flooder++)
        {
            // A player may send only 30 an hour, so it takes four of them to pass the limit: 1 + 4
            // * 30 = 121 replays for 100 places.
            var player = backend.NewPlayer();
            for (var i = 0; i < PerSender; i++)
                Upload(player, "replays/uploadFile").Ok();
        }

        var kept = Files("replays").Select(File.ReadAllText).ToList();
        Assert.Equal(FilesKept, kept.Count);
        Assert.Contains("the genuine replay", kept);
    }

    [Fact]
    public void A_stored_upload_is_never_taken_for_a_draft_and_its_draft_always_is()
    {
        // Assert.All passes on an empty list, so at least one stored file must exist first.
        Upload(backend.NewPlayer(), "replays/uploadFile").Ok();

        Assert.All(
            Files("replays"),
            file => Assert.Equal((false, true), (Drafts.IsDraft(file), Drafts.IsDraft(Drafts.NameFor(file))))
        );
    }

    [Fact]
    public void A_start_deletes_the_drafts_that_an_upload_cut_short_by_the_end_of_the_last_backend_left()
    {
        // The folder has to be filled before the backend starts, which the shared one may already
        // have done.
        using var restarted = new TestBackend();
        var folder = Path.Combine(restarted.Installation.BackendFolder, "uploads", "replays");
        Directory.CreateDirectory(folder);
        var stored = Path.Combine(folder, "20260101-000000-000-a-b.txt");
        File.WriteAllText(stored, "a replay");
        File.WriteAllText(Drafts.NameFor(stored), "half of a replay");

        // Read only for its effect: it starts the backend, which clears the drafts. Both files
        // must be on the disk by now.
        _ = restarted.Lease;

        Assert.Equal([stored], Directory.GetFiles(folder));
    }

    [Fact]
    public void State_logs_need_no_token_and_one_address_sends_them_within_its_quota()
    {
        // All of these come from one address without a token, and the 301st is refused.
        for (var i = 0; i < PerAddress; i++)
            backend.Anonymous.Post("desync", Gzip("{}")).Ok();

        Assert.Equal(TestBackend.Text(UploadQuota.Exceeded), backend.Anonymous.Post("desync", Gzip("{}")).Refused(429));
        // Another route still takes a log from the same address, so the spent quota is that of
        // desync alone.
        backend.Anonymous.Post("hashlog", Gzip("{}")).Ok();
        // More than 300 logs were taken, yet the folder holds only the newest limit's worth of
        // 100.
        Assert.Equal(FilesKept, Files("state-logs").Length);
    }

    [Fact]
    public void Log_lines_need_no_token_and_one_address_sends_them_within_its_quota_and_their_size()
    {
        // Small limits let six short lines reach the quota and one long line pass the size.
        backend.Configure(settings => settings with { LogsPerBlockHour = 5, LogMaxBytes = 1024 });
        var line = new StringParam("", "a line", "session", 1);

        // The value alone fills the 1024 bytes, so the JSON around it takes the body over the
        // limit. The refusal spends no quota, as five more lines are still taken below.
        Assert.Equal(
            TestBackend.Text(Routes.TooLarge),
            backend.Anonymous.Post("log", line with { Value = new string('x', 1024) }).Refused(413)
        );
        for (var i = 0; i < 5; i++)
            backend.Anonymous.Post("log", line).Ok();
        Assert.Equal(TestBackend.Text(UploadQuota.Exceeded), backend.Anonymous.Post("log", line).Refused(429));

        backend.PassTime(TimeSpan.FromHours(1));
        backend.Anonymous.Post("log", line).Ok();
    }

    [Fact]
    public void An_error_report_is_taken_within_the_size_of_a_log_line()
    {
        // The limit set for log lines also governs error reports; there is no separate setting for
        // them here.
        backend.Configure(settings => settings with { LogMaxBytes = 1024 });
        var player = backend.NewPlayer();

        Assert.Equal(
            TestBackend.Text(Routes.TooLarge),
            player.Post("exception", new LogException(new string('x', 1024), "at Somewhere")).Refused(413)
        );
        player.Post("exception", new LogException("boom", "at Somewhere")).Ok();
    }

    [Fact]
    public void One_block_sends_only_a_few_uploads_at_once_and_holds_up_no_other()
    {
        backend.Configure(settings => settings with { UploadsAtOnce = 2 });
        using var bodies = new BodiesBegun(backend, "desync", StateLog.Length);
        var first = bodies.Begin("127.0.4.1", 100);
        bodies.Begin("127.0.4.2", 100);
        bodies.Begin("127.0.4.3", 429);
        bodies.Begin("127.0.5.1", 100);

        first.Send(StateLog);
        Assert.Equal(200, first.Status());
        bodies.Begin("127.0.4.4", 100);
        foreach (var going in bodies.All.Where(request => request != first && !request.IsAnswered))
        {
            going.Send(StateLog);
            Assert.Equal(200, going.Status());
        }

        // The one refused for those going on spent none of the block's quota.
        var block = backend.AnonymousFrom("127.0.4.9");
        // The bound ends the loop after 301 posts even if no quota stops it.
        var taken = 0;
        while (taken <= PerAddress && block.Post("desync", Gzip("{}")).Status == 200)
            taken++;
        // The block has spent three, for .1, .2 and .4, so 297 remain. Had the refused .3 counted,
        // there would be 296.
        Assert.Equal(PerAddress - 3, taken);
    }

    [Fact]
    public void A_flood_of_log_lines_from_several_blocks_pushes_out_their_own_and_not_an_earlier_senders()
    {
        // The hourly quota must not stop the flood, or the limit on stored lines would not be
        // reached.
        backend.Configure(settings => settings with { LogsPerBlockHour = int.MaxValue });
        var honest = backend.AnonymousFrom("127.0.6.1");
        for (var i = 0; i < 5; i++)
            honest.Post("log", new StringParam("", $"honest line {i}", "session", i)).Ok();

        // Two blocks send 1000 lines each at the same time. With the five honest ones that makes
        // at least 2005 for 2000 places, and the honest lines are older than the flood.
        Parallel.For(
            0,
            2,
            flooder =>
            {
                var client = backend.AnonymousFrom($"127.0.{7 + flooder}.1");
                for (var i = 0; i < ReportsKept / 2; i++)
                    client.Post("log", new StringParam("", "a flood", "session", i)).Ok();
            }
        );

        var kept = Reports(backend, "log");
        Assert.Equal(ReportsKept, kept.Count);
        Assert.Equal(5, kept.Count(line => line.Contains("honest line")));
    }

    [Fact]
    public void A_database_whose_reports_named_no_sender_keeps_them_and_takes_more()
    {
        using var older = new TestBackend();
        // The table is made before the backend's first request. Without pooling, closing the
        // connection really releases the database file.
        using (var connection = new SqliteConnection($"Data Source={older.DatabaseFile};Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand(
                """
                CREATE TABLE reports (
                    id INTEGER PRIMARY KEY, kind TEXT NOT NULL, user_id INTEGER, content TEXT NOT NULL, created TEXT NOT NULL);
                INSERT INTO reports (kind, content, created) VALUES ('log', '{"an":"older line"}', '2026-01-01')
                """,
                connection
            );
            command.ExecuteNonQuery();
        }

        older.Anonymous.Post("log", new StringParam("", "a newer line", "session", 1)).Ok();
        older.NewPlayer().Post("exception", new LogException("boom", "at Somewhere")).Ok();

        // The row from the old table and the new line are both there, so the table was extended
        // and not replaced.
        Assert.Equal(2, Reports(older, "log").Count);
        Assert.Single(Reports(older, "exception"));
    }

    /// <summary>
    /// Made at the first desync report and then reused. xUnit builds a new instance for each test
    /// case, so no two cases share an opponent.
    /// </summary>
    private string Opponent => field ??= backend.NewPlayer().User.PlayerId;

    /// <summary>
    /// Rows come in no promised order, so callers should only count or search them.
    /// </summary>
    private static List<string> Reports(TestBackend backend, string kind)
    {
        using var connection = new SqliteConnection($"Data Source={backend.DatabaseFile};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("SELECT content FROM reports WHERE kind = $kind", connection);
        command.Parameters.AddWithValue("$kind", kind);
        using var reader = command.ExecuteReader();
        var contents = new List<string>();
        while (reader.Read())
            contents.Add(reader.GetString(0));
        return contents;
    }

    /// <summary>
    /// Throws if the folder does not exist yet, so call it after an upload has been taken.
    /// </summary>
    private string[] Files(string folder) =>
        Directory.GetFiles(Path.Combine(backend.Installation.BackendFolder, "uploads", folder));

    /// <summary>A desync report names a match of the sender's, which a player makes himself.</summary>
    private Answer Upload(Client sender, string route, string text = "a log")
    {
        if (route == "exception")
            return sender.Post(route, new LogException(text, "at Somewhere"));
        if (route != "server/desync")
            return sender.Post(route, new MultipartFormDataContent { { new StringContent(text), "files", "x.log" } });
        // A sender without a token cannot make a match. He sends an empty report, so that the
        // refusal comes from the desync route itself.
        if (sender.Get("user") is not { Status: 200, Text: var user })
            return sender.Post(route, new MatchDesync());
        var id = Json.Deserialize<User>(user).PlayerId;
        var match = sender.Post($"server/createMatch/PVP/{id}/{Opponent}/").Read<MatchDetails>();
        return sender.Post(route, new MatchDesync { GameMode = GameMode.PVP, MatchId = match.MatchId });
    }

    private static ByteArrayContent Gzip(string json)
    {
        using var packed = new MemoryStream();
        // The gzip stream writes its end only when disposed, so it must be closed before the bytes
        // are copied out.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.ASCII.GetBytes(json));
        return new ByteArrayContent(packed.ToArray());
    }
}
