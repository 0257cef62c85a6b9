/*
 * Checks where replays are written, how a recording is watched and how damaged text is refused.
 * One test records through a live match and reads the file back; the others build replay text with
 * Replay.Header and hand its lines to Replay.Parse.
 */
using Brimhold.Networking;

namespace Brimhold.Tests;

public sealed class ReplayTests
{
    [Fact]
    public void A_players_name_cannot_steer_the_replays_path()
    {
        using var match = TestMatch.Start(
            new MatchSetup { BeforeStart = game => game.MatchDetails.Player1.Username = "../a b/É_1-\\.." }
        );
        var path = ReplayLogger.Instance!.FullPath!;
        // Slashes, dots, the space and the backslash are dropped while letters, digits, "_" and
        // "-" stay, so the name becomes "abÉ_1-" and the file remains in the data folder.
        Assert.StartsWith(Path.Combine(GameHost.Options.DataFolder, "brimhold-replay-abÉ_1--1-"), path);
        Assert.Equal(1, Replay.Read(path).MasterSeed);
    }

    [Fact]
    public void A_watched_recording_takes_no_command_and_offers_no_surrender()
    {
        var details = new MatchDetails
        {
            GameMode = GameMode.PVP,
            Player1 = TestDeck.Starter.ToEntry(0, "first", "Marrow"),
            Player2 = TestDeck.Starter.ToEntry(1, "second", "Thornwick"),
        };
        // A header without commands is enough here: the match starts and its board stays empty
        // unless the click gets through.
        var replay = Replay.Parse(Replay.Header(5, details, "first", 0).TrimEnd().Split('\n'));
        using var game = TestGame.Launch(
            new() { Options = options => options with { Replay = replay, FirstScene = replay.Scene } }
        );
        game.WaitUntil(() => SceneSwap.CurrentMatch is { IsGamePlaying: true });

        game.Click("PurchaseUnitButton");
        game.Steps(1);

        var board = GameAssets.GameManager.PlayerZone.UnitManager;
        // Staged units count too, as a purchase could be waiting there without being active yet.
        Assert.Equal((0, 0), (board.ActiveUnits.Count, board.StagedUnits.Count));
        Assert.False(game.IsShown("Surrender"));
    }

    [Theory]
    [InlineData(1, "seed")]
    [InlineData(2, "{\"GameMode\":1")]
    [InlineData(2, "{}")]
    [InlineData(3, "Player=first")]
    [InlineData(4, "PlayerClientId=9")]
    [InlineData(5, "yAAAAAA5AAAA")]
    [InlineData(5, "9|not base64")]
    [InlineData(5, "9|yAAAAAA5")]
    [InlineData(5, "9|yAcAAAA5AAAA")]
    [InlineData(5, "5|ZgEAAAA=")]
    public void A_damaged_replay_is_refused_with_the_number_of_its_line(int line, string text)
    {
        var details = new MatchDetails
        {
            GameMode = GameMode.COOP,
            Player1 = TestDeck.Starter.ToEntry(0, "first", "Marrow"),
            Player2 = TestDeck.Starter.ToEntry(1, "second", "Thornwick"),
        };
        var lines = (Replay.Header(-5, details, "first", 0) + Replay.Line(new PurchaseUnitPacket { FrameId = 57 }))
            .TrimEnd()
            .Split('\n');
        // Proves the untouched text valid first, so that the failure below can come only from the
        // replaced line.
        Assert.Equal("9|yAAAAAA5AAAA", lines[4]);
        Assert.Equal(Scene.GameMode_COOP, Replay.Parse(lines).Scene);

        lines[line - 1] = text;
        Assert.StartsWith($"Line {line} ", Assert.Throws<FormatException>(() => Replay.Parse(lines)).Message);
    }
}
