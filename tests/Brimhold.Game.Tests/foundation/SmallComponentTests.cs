/*
 * Checks small components that each do one job on a node: a scroll hint, links, the developer's
 * log, endings for animations and particles, a sprite switcher and a follower. Each test builds a
 * scene with just the component it needs and then moves time on by frames or seconds. Where timing
 * matters, it looks shortly before and shortly after the expected moment.
 */
namespace Brimhold.Tests;

public sealed class SmallComponentTests
{
    [Fact]
    public void The_hint_that_more_lies_below_goes_at_the_end_and_comes_back()
    {
        // Set while StartEmpty builds the scene, so it can be used only after that call.
        ScrollView view = null!;
        using var game = TestGame.StartEmpty(() =>
            Ui.Canvas(
                Ui.Scroll(out view, Ui.Stack().Height(2000)).Height(500),
                new Node("Hint").With(new ScrollOverlay(view))
            )
        );
        Assert.True(game.IsShown("Hint"));

        // Position 0 is the end of the content, and 0.5 the middle, where there is more below
        // again.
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

        // With opened at 0 the expected list is empty, so plain text must open nothing.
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
        // The first exception alone is longer than 4000 characters. The newest stands in front and
        // the text is cut at the tail, so the oldest part is lost first.
        Assert.Equal((true, 4000), (log.StartsWith("System.IO.IOException: newest"), log.Length));
    }

    [Fact]
    public void An_animation_is_switched_off_or_destroyed_when_it_reaches_its_last_state()
    {
        // Each effect plays for one second and then enters "Over". The first three endings react
        // to that state, while the last goes by time alone.
        Node[] nodes =
        [
            Effect(new AnimationDeactivate("Over")),
            Effect(new AnimationDestroy("Over")),
            Effect(new AnimationDestroy("Over") { KeepsNode = true }),
            Effect(new AnimationDestroy(seconds: 2)),
        ];
        using var game = TestGame.StartEmpty(() => new Node("Effects", nodes));

        game.Wait(0.9);
        Assert.All(nodes, node => Assert.True(node.Get<Animator>().IsRunning));

        game.Wait(1);
        // At 1.9 seconds only the second node is gone. The first still exists with its animator
        // blank and switched off, the third has lost its components but not its node, and the
        // fourth has until 2.
        Assert.Equal([true, false, true, true], nodes.Select(node => node.Exists()));
        Assert.True(nodes[0].Get<Animator>() is { State: "Blank", Enabled: false });
        Assert.Empty(nodes[2].Components);

        game.Wait(0.2);
        Assert.False(nodes[3].Exists());

        static Node Effect(Component ending) =>
            new Node()
                .With(new Animator(new Clip("Play", 1).Then("Over"), new Clip("Over"), new Clip("Blank")))
                .With(ending);
    }

    [Fact]
    public void A_burst_of_particles_deactivates_its_node_each_time_it_has_died_out()
    {
        var style = new ParticleStyle(Sprite.Named("effects/Spark")) { Burst = 3, Lifetime = (1, 1) };
        var burst = new Node().With(new ParticleSystemDeactivate()).With(new ParticleEmitter(style));
        using var game = TestGame.StartEmpty(() => burst);

        // The second round shows that a node switched on again plays a fresh burst. The particles
        // live exactly one second, so the node is still active at 0.9 and off at 1.1.
        for (var play = 0; play < 2; play++)
        {
            burst.Active = true;
            game.Wait(0.9);
            Assert.True(burst.Active);
            game.Wait(0.2);
            Assert.False(burst.Active);
        }
    }

    [Fact]
    public void A_picture_that_the_switcher_does_not_have_is_logged_and_changes_nothing()
    {
        using var game = TestGame.StartEmpty();
        game.Log.Allow("outside the valid range");
        var switcher = new SpriteSwitcher(CurrencyAssets.Gold, CurrencyAssets.Ruby);
        var image = Ui.Image("icons/Gold").With(switcher).Get<Image>();

        // With two sprites only 0 and 1 are valid. Index 1 shows Ruby, and 2 and -1 must then
        // leave it in place.
        foreach (var index in new[] { 1, 2, -1 })
            switcher.SwitchToSprite(index);

        Assert.Same(CurrencyAssets.Ruby, image.Sprite);
        Assert.True(game.Log.Contains("Attempted to display a sprite outside the valid range: -1"));
    }

    [Fact]
    public void A_follower_keeps_its_offset_and_stays_where_its_target_died()
    {
        var (target, follower) = (new Node().Moved(3, 4), new FollowTransform());
        using var game = TestGame.StartEmpty(() => new Node("Parent", follower.Node, target).Moved(10, 0));
        follower.Setup(target, Vector2.UnitY);
        game.Frames(1);

        target.DestroyNow();
        // Moves the dead target, so a follower that still read its position would be drawn away.
        target.LocalPosition = Vector2.Zero;
        game.Frames(1);

        // The parent at (10, 0), the target at (3, 4) and the offset (0, 1) add up to (13, 5).
        Assert.Equal(new Vector2(13, 5), follower.Node.Position);
    }
}
