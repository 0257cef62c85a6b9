/*
 * Checks how SceneSwap moves the game between scenes and what it carries along. Match details and
 * rewards are handed to SceneSwap before the load and delivered to the scene that can take them.
 * Fake matches and menus record each delivery, so the tests can tell one delivery from none or
 * from two. Other tests count requests on the wire to see what a swap fetches, and how often it
 * tries before it falls back to the splash.
 */
namespace Brimhold.Tests;

public sealed class SceneSwapTests
{
    private static SceneSwap Swap => SharedAssets.SceneSwap;

    [Fact]
    public void Match_details_reach_the_next_match_scene_and_no_later_one()
    {
        using var game = TestGame.StartEmpty();
        var (details, first, second) = (new MatchDetails(), new FakeMatch(), new FakeMatch());

        Swap.LoadMatch(details);
        game.Load(() => first.Node);
        game.Load(() => second.Node);

        Assert.Same(details, Assert.Single(first.Received));
        // A match scene is always told once; without waiting details it is told null.
        Assert.Null(Assert.Single(second.Received));
    }

    [Fact]
    public void Rewards_wait_through_the_tutorial_for_the_next_menu_and_reach_it_once()
    {
        using var game = TestGame.Start();
        // With the tutorial not completed, the way to the main menu leads into a PVP match first,
        // and the rewards have to wait there.
        TestBackend.EditAccount(Player.Data.PlayerId, account => account.Variables.TutorialCompleted = false);
        var (rewards, menu, laterMenu) = (new PVPMatchRewards(), new FakeMenu(), new FakeMenu());

        Swap.GoToMainMenu(rewards);
        game.WaitForScene(Scene.GameMode_PVP);
        game.Load(() => menu.Node);
        game.Load(() => laterMenu.Node);

        Assert.Same(rewards, Assert.Single(menu.Received));
        // Unlike a match, a menu without waiting rewards isn't called at all.
        Assert.Empty(laterMenu.Received);
    }

    /// <summary>
    /// The two ages lie on either side of the limit for design data: at 50 it is kept, at 61 it is
    /// fetched once more. The account is fetched in both cases.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(61, 1)]
    public void The_menu_always_reloads_the_account_and_the_design_data_only_when_stale(int age, int designLoads)
    {
        using var game = TestGame.Start();
        game.Load(() => new Node());
        game.Clock.Advance(age);
        var (accounts, designs) = (game.Wire.Count("GET user"), game.Wire.Count("game/data"));

        Swap.GoToMainMenu();
        game.WaitForScene(Scene.MainMenu);

        Assert.Equal(
            (accounts + 1, designs + designLoads),
            (game.Wire.Count("GET user"), game.Wire.Count("game/data"))
        );
    }

    [Fact]
    public void The_empty_scene_gives_way_to_a_match_after_ten_seconds()
    {
        using var game = TestGame.Launch(new() { Options = options => options with { FirstScene = Scene.EmptyScene } });

        // Together the two waits bracket the ten seconds: still the empty scene at 9.9, and the
        // match by 10.2.
        game.Wait(9.9);
        Assert.Equal(nameof(Scene.EmptyScene), SceneSwap.CurrentScene);
        game.WaitForScene(Scene.GameMode_PVP, seconds: 0.3);
    }

    [Fact]
    public void Three_failed_attempts_at_the_menu_lead_to_the_splash()
    {
        using var game = TestGame.Start();
        game.Load(() => new Node());
        game.Log.Allow("");
        game.Wire.Answer("GET user", 500);
        var before = game.Wire.Count("GET user");
        var loads = new List<(string, int)>();
        // Notes each scene as its load begins, with the number of account requests made by then.
        SceneSwap.LoadingScene += scene => loads.Add((scene, game.Wire.Count("GET user") - before));

        Swap.GoToMainMenu();
        game.WaitForScene(Scene.SplashScreen);
        Swap.GoToSplashScreen();

        // Three requests came before the splash, and neither the menu nor the second call for the
        // splash added a load.
        Assert.Equal([("SplashScreen", 3)], loads);
    }

    [Theory]
    [InlineData(DevicePlatform.Android, BrimholdEnvironment.Production, true)]
    [InlineData(DevicePlatform.Android, BrimholdEnvironment.Development, false)]
    [InlineData(DevicePlatform.Desktop, BrimholdEnvironment.Production, false)]
    public void Only_a_players_phone_is_sent_to_the_splash_for_want_of_an_account(
        DevicePlatform platform,
        BrimholdEnvironment environment,
        bool isSent
    )
    {
        using var game = TestGame.StartEmpty(
            setup: new()
            {
                Options = options => options with { Platform = platform },
                Prepare = () => Utilities.BH_Environment = environment,
            }
        );

        // Android and Production must come together: each of the other cases changes one of the
        // two, and no swap is under way.
        Assert.Equal(isSent, Swap.IsSwapping);
    }

    private sealed class FakeMenu : Component, IMenuScene
    {
        public List<MatchRewards> Received { get; } = [];

        public void HandleMatchRewards(MatchRewards rewards) => Received.Add(rewards);
    }
}
