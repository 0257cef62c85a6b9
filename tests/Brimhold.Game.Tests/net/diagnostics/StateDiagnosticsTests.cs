/*
 * Covers the two means of finding a desync: the digest, a hash taken of the state at fixed frames,
 * and the state log, which is sent to the backend. The digest is rebuilt by hand from the
 * monsters' fields. The log is checked through SentLogs, which unpacks what the backend received,
 * after DesyncDetected and a further tick have had it sent.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Brimhold.Tests;

public sealed class StateDiagnosticsTests
{
    [Fact]
    public void The_digest_hashes_the_monsters_by_client_id_every_fortieth_frame()
    {
        using var match = TestMatch.Start(new MatchSetup { Role = MatchRole.Replay, FromSecondSeat = true });
        Assert.Equal([(40, 0x02CC5D05u), (80, 0x02CC5D05u)], match.Digests);
        // Spawned in the opposite order to the one hashed below, so that a digest in order of
        // spawning would not match. From the second seat the player's own monster belongs to
        // client 1 and the opponent's to client 0.
        var ofClient1 = match.Spawn(health: 7);
        var ofClient0 = match.Spawn(MonsterType.Fast, health: 9, match.Opponent);

        match.TickUntil(() => match.Frame == 120);

        using var expected = new MemoryStream();
        using var writer = new BinaryWriter(expected);
        // The bytes must follow the digest's own layout, in field order and in width; raw values
        // are used so that no rounding comes in.
        foreach (var monster in new[] { ofClient0, ofClient1 })
        {
            writer.Write(monster.Id);
            writer.Write(1);
            writer.Write(monster.MoveMonster.DistanceToWaypoint.RawValue);
            writer.Write(monster.Health.RawValue);
        }

        Assert.Equal((120, XxHash32.HashToUInt32(expected.ToArray())), match.Digests[^1]);
    }

    [Fact]
    public void A_desync_sends_the_log_once_without_the_join_tokens_and_the_end_sends_the_next_200_frames()
    {
        using var match = TestMatch.Start();
        (match.Manager.MatchDetails.Player1Token, match.Manager.MatchDetails.Player2Token) = ("secret-1", "secret-2");
        match.Game.Log.Allow("String Transformer Error", "on purpose");
        match.Kill(match.Spawn(health: 50));
        // The line is formatted later than it is logged, so this exception surfaces during
        // formatting. It must become an error line in the log and not cost the rest.
        StateLogger.LogDelayed(() => throw new InvalidOperationException("on purpose"));

        StateLogger.DesyncDetected();
        // The second call must add nothing: the two logs counted below are this one and the one
        // from the end of the match.
        StateLogger.DesyncDetected();
        var desyncFrame = match.Frame;
        match.Manager.ShouldLogsBeSent = true;
        // Runs past the part that is kept, so that the second log has to stop by itself, at 199
        // frames after the desync.
        match.Tick(250);
        match.Actor.TrySurrender();
        match.Tick();

        var logs = SentLogs(match);
        Assert.Equal(2, logs.Count);
        var (first, second) = (logs[0], logs[1]);
        Assert.StartsWith("{\"GameMode\":1", first);
        Assert.DoesNotContain("secret", first);
        // The tokens are missing from the log only; the running match still has them.
        Assert.Equal("secret-1", match.Manager.MatchDetails.Player1Token);
        // The spawn's line shows the monster as it was then, although it is formatted after its death.
        Assert.Contains("Monster Spawned | Monster 1 | Client: 0 | Type: Normal | Health: 100/100", first);
        // A line of values has no heading of its own.
        Assert.Matches(@"\| \d+ \| Monster Took Damage \| Damage: 50 \| \{\} \| \{Monster 1 \| Client: 0 \|", first);
        Assert.Contains("STRING TRANSFORMER ERROR | on purpose", first);
        Assert.EndsWith("Desync detected!", first);
        Assert.Matches($@"\A\d{{4}}-\d\d-\d\d [\d:.]{{12}} \| {desyncFrame + 1} \| Frame Start", second);
        Assert.EndsWith($"| {desyncFrame + 199} | Frame End | Ticked 1 time(s)", second);
    }

    /// <summary>
    /// Each case logs 30,000 lines. The bounds count line breaks and leave room for lines the match
    /// logs itself, and for a cap that is not cut back at every line.
    /// </summary>
    [Theory]
    [InlineData(false, 10_000, 11_002)]
    [InlineData(true, 30_000, 31_000)]
    public void The_log_is_capped_unless_it_is_going_to_be_sent(bool shouldBeSent, int atLeast, int atMost)
    {
        using var match = TestMatch.Start();
        match.Manager.ShouldLogsBeSent = shouldBeSent;
        for (var line = 0; line < 30_000; line++)
            StateLogger.Log("Line {0}", line);

        StateLogger.DesyncDetected();
        match.Tick();

        // What is kept is the newest lines, all of them and in order.
        var log = SentLogs(match).Single();
        var numbers = Regex
            .Matches(log, @"\| Line (\d+)$", RegexOptions.Multiline)
            .Select(line => int.Parse(line.Groups[1].Value))
            .ToList();
        Assert.InRange(log.Count('\n'), atLeast, atMost);
        // If 10,500 numbered lines are left, they must run from 19,500 to 29,999, so a gap, a swap
        // or a lost newest line fails.
        Assert.Equal(Enumerable.Range(30_000 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void A_line_of_values_is_written_as_it_was_logged_whether_the_entry_holds_it_or_it_is_boxed()
    {
        using var match = TestMatch.Start();
        StateLogger.Log(new Narrow(7, FInt.OneF));
        StateLogger.Log(new Wide(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13));

        StateLogger.DesyncDetected();
        match.Tick();

        var log = SentLogs(match).Single();
        Assert.Contains("| Narrow 7, 1", log);
        Assert.Contains("| Wide 1 13", log);
    }

    private readonly record struct Narrow(int Number, FInt Amount)
    {
        public override string ToString() => $"Narrow {Number}, {Amount}";
    }

    /// <summary>
    /// Thirteen longs take 104 bytes, against the few of Narrow. Printing the first and the last
    /// shows that the value came through from end to end.
    /// </summary>
    private readonly record struct Wide(
        long A,
        long B,
        long C,
        long D,
        long E,
        long F,
        long G,
        long H,
        long I,
        long J,
        long K,
        long L,
        long M
    )
    {
        public override string ToString() => $"Wide {A} {M}";
    }

    /// <summary>
    /// Each body is gzipped JSON with the log under "message". The logs keep the order of the
    /// requests, on which the desync test relies.
    /// </summary>
    private static List<string> SentLogs(TestMatch match) =>
        [
            .. match
                .Backend.Requests.Where(request => request.Path == "desync")
                .Select(request =>
                    JsonNode.Parse(new GZipStream(new MemoryStream(request.Body), CompressionMode.Decompress))!
                )
                .Select(log => (string)log["message"]!),
        ];
}
