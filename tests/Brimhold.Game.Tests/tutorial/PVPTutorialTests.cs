/*
 * Plays the scripted first match in three ways: to its win, broken off at a given step, and
 * without the match data that it needs. A new player starts in the match itself, while one who has
 * finished the tutorial opens it again from the other menu. Complete runs go through
 * TutorialChecks.CheckedPlayer, and the tests here compare gold, trophies and the end screen
 * around them. Only the first finish pays, also when it was left early.
 */
namespace Brimhold.Tests;

public sealed class PVPTutorialTests
{
    /// <summary>
    /// Passed to TestGame.Start to change the account before the game begins; with both flags off
    /// the game opens in the tutorial match.
    /// </summary>
    private static void NewPlayer(User user) =>
        user.Variables.TutorialCompleted = user.Variables.MMTutorialCompleted = false;

    [Fact]
    public void A_new_player_plays_the_first_match_to_a_win_that_pays_once_and_then_reaches_the_menu()
    {
        using var game = TestGame.Start(NewPlayer);
        Assert.Equal(nameof(Scene.GameMode_PVP), SceneSwap.CurrentScene);
        Assert.True(GameAssets.GameManager.Hud.OpponentName.Active);
        // Taken before the match so that the gain can be seen after the restart.
        var gold = Player.Data.Shop.GoldCount;

        TutorialChecks.CheckedPlayer(game).PlayTo(35);

        game.WaitUntil(() => game.IsShown("Footer/Next"), what: "the rewards on the end screen");
        game.Wait(0.5);
        Assert.False(game.IsShown("KingSpeechBubble") || game.IsShown("ExitTutorial"));
        Assert.Equal(0, game.Wire.Count("replays/"));
        // The gold is compared only after the account has been loaded again, so the reward must
        // have been stored and not just shown.
        game.Restart();
        Assert.True(SceneSwap.IsMainMenu);
        Assert.True(Player.Variables.TutorialCompleted);
        Assert.True(Player.Data.Shop.GoldCount > gold);
    }

    /// <summary>
    /// The seeds include negative ones and the largest int, since the script has to meet the same
    /// events whatever the random numbers are.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-7)]
    [InlineData(20_261_229)]
    [InlineData(int.MaxValue)]
    [InlineData(424_242)]
    [InlineData(-1_000_003)]
    public void The_script_holds_whatever_the_seed_and_a_replay_from_the_menu_pays_nothing(int seed)
    {
        using var game = TestGame.Start();
        var (gold, trophies) = (Player.Data.Shop.GoldCount, Player.Data.Trophies.CurrentCount);
        // Subscribed before the menu click, so the seed is set as soon as the match scene has
        // loaded. Other scenes have no GameManager as their match and are passed over.
        SceneSwap.SceneLoaded += () =>
        {
            if (SceneSwap.CurrentMatch is GameManager match)
                match.SetMasterSeed(seed);
        };
        game.OpenOtherMenu("Flag");
        game.WaitForScene(Scene.GameMode_PVP);
        Assert.False(GameAssets.GameManager.Hud.OpponentName.Active);

        TutorialChecks.CheckedPlayer(game).PlayTo(35);

        // Shows that the seed was still in force at the end; otherwise the cases would all prove
        // the same thing.
        Assert.Equal(seed, GameAssets.GameManager.MasterSeed);
        game.WaitUntil(() => game.IsShown("Footer/Next"), what: "the end screen");
        game.Restart();
        Assert.Equal((gold, trophies), (Player.Data.Shop.GoldCount, Player.Data.Trophies.CurrentCount));
    }

    /// <summary>
    /// Each case leaves at another point of the script, so that its speech, hands, arrows, merging
    /// and waves are cut off in different states.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(24)]
    [InlineData(27)]
    [InlineData(30)]
    [InlineData(33)]
    public void Leaving_at_any_step_stops_the_script_and_shows_a_clean_end_screen(int step)
    {
        using var game = TestGame.Start(NewPlayer);
        var play = new TutorialPlayer(game);
        play.PlayTo(step);
        game.Wait(step is 15 or 16 ? 2.5 : 0.2);

        game.Click("ExitTutorial");
        // The heroes are recorded right after the exit, and the spawn counter covers every zone
        // from then on. After the wait both show whether the script went on acting.
        var heroes = TutorialPlayer.Heroes(GameAssets.GameManager.PlayerZone);
        var spawned = 0;
        foreach (var zone in GameAssets.GameManager.Zones)
            zone.MonsterManager.MonsterSpawned += _ => spawned++;
        game.Wait(8);

        // Leaving jumps to the last step instead of stopping where the player was.
        Assert.Equal(PVPTutorial.Steps.Count - 1, play.Step);
        game.WaitUntil(() => game.IsShown("Footer/Next"), what: "the end screen");
        string[] leftOver = ["MergingPart1", "MergingPart2", "RoundDetails", "KingSpeechBubble", "Hand", "Arrow"];
        // Filters the names down to those still shown, so a failure lists the leftovers.
        Assert.Equal([], leftOver.Where(game.IsShown));
        Assert.False(game.IsShown("ExitTutorial"));
        Assert.Equal(heroes, TutorialPlayer.Heroes(GameAssets.GameManager.PlayerZone));
        // Only monsters that were sent over before the end may still come.
        if (step < 30)
            Assert.Equal(0, spawned);
        // Leaving is finishing: a first finish is a won match that pays, whatever was left out.
        Assert.True(GameAssets.GameManager.PlayerZone.UserDeckDetails.IsWin);
        // The cast throws if the end screen holds no rewards of this kind; the pattern then asks
        // for a win with both trophies and gold above zero.
        var rewards = (PVPMatchRewards)GameAssets.PVPGameManager.Hud.EndScreen.Rewards!;
        Assert.True(
            rewards is { Win: true, TrophyDelta: > 0, GoldReward: > 0 },
            "A first finish that was left paid nothing."
        );
    }

    /// <summary>
    /// The match details are refused before the scene opens, so the tutorial has no match to start
    /// and must lead the player out through the notice alone.
    /// </summary>
    [Fact]
    public void Without_its_match_the_tutorial_offers_no_exit_and_returns_to_the_splash()
    {
        using var game = TestGame.Start();
        game.Wire.Answer("matchmaking/tutorial/matchDetails", 500, "The tutorial is resting.");
        game.Log.Allow("matchmaking/tutorial/matchDetails");
        game.OpenOtherMenu("Flag");
        game.WaitForScene(Scene.GameMode_PVP);

        game.WaitUntil(() => game.IsShown("InfoPopup"), what: "the oops popup");
        Assert.Equal("The tutorial is resting.", game.Notice);
        Assert.False(game.IsShown("ExitTutorial"));
        // The scene is loaded but the game has not begun, which is why there is nothing to exit
        // from.
        Assert.False(GameAssets.GameManager.IsGameStarted);
        game.Click("InfoPopup/general_ok");
        // The splash signs the player in again and, the tutorial being done, goes on to the menu.
        game.WaitForScene(Scene.MainMenu);
        Assert.Equal(nameof(Scene.SplashScreen), SceneSwap.PreviousScene);
    }
}
