/*
 * Checks how a match takes on its role, from the way the scene was reached, the developer panel or
 * a recorded replay, and that a restarted match repeats itself exactly. The scene tests go through
 * OpenScene, which loads the match scene without starting a match of their own. They then set the
 * shared flags or click the panel and read the result from the game manager. The replay and
 * restart tests run a complete TestMatch instead.
 */
namespace Brimhold.Tests;

public sealed class MatchRoleTests
{
    /// <summary>
    /// The first text is searched for key words that set the flags below. The second lists the role
    /// properties that hold, in the order of the role array, so an empty text means that none does.
    /// </summary>
    [Theory]
    [InlineData("opened directly", "dev single")]
    [InlineData("through the splash", "networked multi client")]
    [InlineData("single device", "networked host plays single")]
    [InlineData("tutorial", "single")]
    [InlineData("replay", "")]
    [InlineData("developer host", "dev networked host multi")]
    [InlineData("developer tutorial with the panel on host", "dev single")]
    [InlineData("developer client", "dev networked multi client")]
    public void The_role_follows_from_how_the_scene_was_reached(string how, string expected)
    {
        using var game = OpenScene();
        var match = GameAssets.GameManager;
        SharedAssets.FromSplashScreen = !how.Contains("directly") && !how.StartsWith("developer");
        // A tutorial and a replay run on a single instance too, yet the expected roles show that
        // neither then counts as networked.
        SharedAssets.IsSingleInstanceNetworked = how is "single device" or "tutorial" or "replay";
        (match.IsTutorial, match.IsReplayGame) = (how.Contains("tutorial"), how == "replay");
        // Only the developer cases set the panel. The tutorial case ends with "host" and so asks
        // for a networked host, but the tutorial wins and the role stays "dev single".
        if (how.StartsWith("developer"))
            match.BaseConfigManager.SetRole(
                networked: true,
                host: how.EndsWith("host"),
                playOnHost: false,
                multiClient: true
            );

        (string Name, bool Holds)[] role =
        [
            ("dev", match.IsDevGame),
            ("networked", match.IsNetworked),
            ("host", match.IsHost),
            ("plays", match.PlayOnHost),
            ("multi", match.IsMultiClient),
            ("client", match.IsClientToRemoteServer),
            ("single", match.IsSingleInstance),
        ];
        Assert.Equal(expected, string.Join(' ', role.Where(part => part.Holds).Select(part => part.Name)));
    }

    [Fact]
    public void The_developer_panel_offers_only_what_fits_and_remembers_the_choices()
    {
        using var game = OpenScene();
        var panel = GameAssets.PVPGameManager.ConfigManager;

        // Host can't be switched on before Networked, so this click must change nothing.
        game.Click("Host");
        Assert.False(panel.HostToggle.IsOn);

        // The order matters: the bot is switched on first and must be off again once the networked
        // host is chosen, and Host takes effect only after Networked.
        foreach (var setting in new[] { "Bot plays the player", "Three lives", "Networked", "Host", "Several clients" })
            game.Click(setting);
        Assert.False(panel.PlayerDropdown.Enabled || panel.OpponentDropdown.Enabled || panel.HostAddressInput.Enabled);
        Assert.False(panel.UsePlayerBotToggle.IsOn);

        // Leaving for an empty scene and coming back builds a new panel, which can know the
        // earlier choices only from what was saved.
        game.Load(() => new Node());
        SharedAssets.SceneSwap.GoToPVP();
        game.WaitForScene(Scene.GameMode_PVP);
        panel = GameAssets.PVPGameManager.ConfigManager;
        Assert.True(panel.IsHost && panel.IsMultiClient);
        // Three lives was clicked as well, but it is off after the return.
        Assert.False(panel.ThreeLives);
    }

    [Fact]
    public void Damaged_panel_settings_give_way_to_the_defaults()
    {
        // The saved text breaks off in the middle of a value, so it can't be parsed. It has to be
        // stored before the scene loads, because the panel reads it then.
        using var game = OpenScene(() => Preferences.SetString("GameConfigManager_Settings", "{\"IsNetworked\": tr"));

        Assert.False(GameAssets.GameManager.IsNetworked);
        // The broken text is also replaced by the defaults, so the next start reads valid
        // settings.
        Assert.StartsWith("{\"IsNetworked\":false,", Preferences.GetString("GameConfigManager_Settings"));
    }

    [Fact]
    public void A_replay_recorded_by_the_second_player_shows_that_player_with_their_own_deck()
    {
        // The recorded second player holds the opponent's deck. Seen from the second seat, that
        // player moves to the near side with client id 1 and brings the Wrath deck along.
        var setup = new MatchSetup
        {
            Role = MatchRole.Replay,
            FromSecondSeat = true,
            OpponentDeck = TestDeck.Of(CardId.Wrath),
        };
        using var match = TestMatch.Start(setup);

        Assert.Equal((1, CardId.Wrath), (match.Player.ClientId, match.Board.UnitCardIds[0]));
        Assert.Equal((0, CardId.Crusader), (match.Opponent.ClientId, match.Opponent.UnitManager.UnitCardIds[0]));
    }

    [Fact]
    public void A_second_match_in_the_same_run_plays_exactly_like_a_first()
    {
        var setup = MatchSetup.Real with { Seed = 7 };
        using var match = TestMatch.Start(setup);
        // Play runs on the same match object before and after Restart. State left over from the
        // first run would change the digests, and an id counter that kept counting would change
        // the hero id.
        var first = Play();

        match.Restart(setup);

        Assert.Equal(first, Play());

        (int HeroId, string Digests) Play()
        {
            for (var hero = 0; hero < 4; hero++)
                match.Actor.TryPurchaseNextUnit();
            // 600 ticks are 30 seconds, long enough for the four heroes to act and for small
            // differences to add up in the digests.
            match.Tick(600);
            return (match.Board.ActiveUnits[0].Id, string.Join(' ', match.Digests));
        }
    }

    /// <summary>
    /// Opens the match scene and waits until it is there. The optional action runs as part of the
    /// test game's setup, before the scene is entered. The caller owns the returned game and must
    /// dispose it.
    /// </summary>
    private static TestGame OpenScene(Action? prepare = null)
    {
        var game = TestGame.StartEmpty(setup: new() { Prepare = prepare });
        SharedAssets.SceneSwap.GoToPVP();
        game.WaitForScene(Scene.GameMode_PVP);
        return game;
    }
}
