namespace Brimhold.Tests;

public sealed class SmallComponentTests
{
    [Fact]
    public void The_hint_that_more_lies_below_goes_at_the_end_and_comes_back()
    {
        ScrollView view = null!;
        using var game = TestGame.StartEmpty(() =>
            Ui.Canvas(
                Ui.Scroll(out view, Ui.Stack().Height(2000)).Height(500),
                new Node("Hint").With(new ScrollOverlay(view))
            )
        );
        Assert.True(game.IsShown("Hint"));

        view.Position = 0;
        game.Frames(1);
        Assert.False(game.IsShown("Hint"));

        view.Position = 0.5f;
        game.Frames(1);
        Assert.True(game.IsShown("Hint"));
    }

    [Theory]
    [InlineData("<link=\"https://example.org\">the terms</link>", 1)]
    [InlineData("the terms", 0)]
    public void A_click_on_a_link_opens_it(string text, int opened)
    {
        using var game = TestGame.StartEmpty(() =>
            Ui.Canvas(Ui.Text(text, TextStyle.Body).Named("Text").With(new OpenHyperlink()))
        );

        game.Click("Text");

        Assert.Equal(Enumerable.Repeat("https://example.org", opened), game.Platform.OpenedUrls);
    }

    [Fact]
    public void A_developer_game_shows_the_latest_stack_traces_and_keeps_them_short()
    {
        using var game = TestGame.StartEmpty(setup: new() { Options = options => options with { DevGame = true } });
        game.Log.Allow("IOException");
        Assert.Empty(game.Texts);

        EngineLog.Exception(new IOException(new string('x', 4970)));
        EngineLog.Exception(new IOException("newest"));
        game.Frames(1);

        var log = game.Find<TextField>().Text;
        Assert.Equal((true, 4000), (log.StartsWith("System.IO.IOException: newest"), log.Length));
    }
}
