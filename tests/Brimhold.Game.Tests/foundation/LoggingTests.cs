/*
 * Checks which log calls reach the log and how a line is put together. Each test starts an empty
 * game, because the log lines, the category levels and the loaded scene all belong to shared
 * state. Where lines are compared, the count taken beforehand skips those written earlier.
 */
namespace Brimhold.Tests;

public sealed class LoggingTests
{
    /// <summary>
    /// None lets everything through, so it is the lowest level and does not mean silence. Fatal
    /// still lets the exception itself through.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.None, "trace info warning error exception")]
    [InlineData(LogLevel.Info, "info warning error exception")]
    [InlineData(LogLevel.Warning, "warning error exception")]
    [InlineData(LogLevel.Fatal, "exception")]
    public void A_level_filters_everything_but_exceptions(LogLevel level, string expected)
    {
        using var game = TestGame.StartEmpty();
        game.Log.Allow("error", "exception");
        CatLogger.SetLogLevelForCategory(LogCategory.Units, level);
        var before = game.Log.Lines.Count;

        CatLogger.Trace(LogCategory.Units, "trace");
        CatLogger.Log(LogCategory.Units, "info");
        CatLogger.LogWarning(LogCategory.Units, "warning");
        // One call gives two lines: the message "error", which the level can filter out, and the
        // exception, which it can't.
        CatLogger.LogException(LogCategory.Units, new IOException("exception"), "error");

        Assert.Equal(expected.Split(' '), game.Log.Lines.Skip(before).Select(line => line.Split(' ')[^1]));
    }

    [Theory]
    [InlineData(
        Scene.GameMode_PVP,
        LogCategory.Networking,
        "2030-01-02 03:04:05.006 | FrameId 57 | Networking | Hello"
    )]
    [InlineData(Scene.GameMode_COOP, LogCategory.Default, "2030-01-02 03:04:05.006 | Hello")]
    public void A_line_names_its_category_and_the_frame_of_a_pvp_match(
        Scene scene,
        LogCategory category,
        string expected
    )
    {
        using var game = TestGame.StartEmpty();
        // Both cases load a match at frame 57, yet only the PVP line shows the frame. The Default
        // category is left out of the line.
        Stage.LoadScene(scene.ToString(), () => new FakeMatch { FrameId = 57 }.Node);
        game.Frames(1);

        var options = new LoggerOptions { Timestamp = new DateTime(2030, 1, 2, 3, 4, 5, 6), LogCategory = category };
        Assert.Equal(expected, Logger.FormatMessage("Hello", options));
    }

    [Fact]
    public void The_line_of_a_loaded_scene_carries_that_scenes_frame_and_not_the_last_matchs()
    {
        using var game = TestGame.StartEmpty();
        var before = game.Log.Lines.Count;
        Stage.LoadScene(nameof(Scene.GameMode_PVP), () => new FakeMatch { FrameId = 57 }.Node);
        game.Frames(1);
        Stage.LoadScene(nameof(Scene.MainMenu), () => new Node());
        game.Frames(1);

        // Cutting at the first separator only drops the timestamp, which varies, and keeps the
        // rest of the line whole.
        Assert.Equal(
            ["FrameId 57 | Scene | Scene Loaded: GameMode_PVP", "Scene | Scene Loaded: MainMenu"],
            game.Log.Lines.Skip(before)
                .Where(line => line.Contains("Scene Loaded"))
                .Select(line => line.Split(" | ", 2)[1])
        );
    }
}
