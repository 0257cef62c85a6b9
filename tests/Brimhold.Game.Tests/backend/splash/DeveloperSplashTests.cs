/*
 * Drives the developers' start scene, where a test player is picked by name and Go enters the main
 * menu. The tests check what the scene remembers across a relaunch or a language change, and that
 * Go still works after a failed attempt. The first two begin in that scene through an option, the
 * last moves there from a running game.
 */
namespace Brimhold.Tests;

public sealed class DeveloperSplashTests
{
    /// <summary>
    /// One name is the beginning of another, so a choice or a memory that matched only the start
    /// could land on the wrong player.
    /// </summary>
    [Theory]
    [InlineData("Quill-Mark")]
    [InlineData("Quill-Mark2")]
    [InlineData("Drumlin")]
    public void A_test_player_enters_without_a_device_login_and_is_remembered(string name)
    {
        using var game = TestGame.Launch(
            new() { Options = options => options with { FirstScene = Scene.DevSplashScreen } }
        );
        game.Click("Player");
        game.ClickText(name);
        game.Click("SingleInstance");
        game.Click("Go");
        game.WaitForScene(Scene.MainMenu);

        Assert.Equal((name, true), (Player.Data.Username, SharedAssets.IsSingleInstanceNetworked));
        // No request went to the identity service, which is where a device login would go.
        Assert.Equal(0, game.Wire.Count("identity/"));
        game.Relaunch();
        Assert.Equal((name, true), (game.TextOf("Player"), game.Find("SingleInstance").Get<Toggle>().IsOn));
    }

    [Fact]
    public void A_test_player_who_changes_the_language_comes_back_to_the_developers_start()
    {
        using var game = TestGame.Launch(
            new() { Options = options => options with { FirstScene = Scene.DevSplashScreen } }
        );
        game.Click("Player");
        game.ClickText("Drumlin");
        game.Click("Go");
        game.WaitForScene(Scene.MainMenu);

        game.OpenOtherMenu("Settings");
        game.Click("language");
        game.Click("LanguagePopup/de");
        // Changing the language returns to the first scene of this launch, so the player has to
        // press Go again.
        game.WaitForScene(Scene.DevSplashScreen);
        Assert.Equal("Drumlin", game.TextOf("Player"));
        game.Click("Go");
        // The German menu text shows both that the menu has loaded and that the new language is in
        // use.
        game.WaitUntil(() => game.Texts.Contains("Kampfdeck"));

        Assert.Equal("Drumlin", Player.Data.Username);
    }

    [Fact]
    public void Go_can_be_pressed_again_when_a_fresh_key_fails_validation()
    {
        using var game = TestGame.Start();
        var player = Player.Data.PlayerId;
        game.Log.Allow("");
        SharedAssets.SceneSwap.GoToScene(Scene.DevSplashScreen);
        // Only validation fails, and it goes on failing until Mend, so the first Go ends in the
        // popup.
        game.Wire.Answer("auth/validate", 400);

        game.Click("Go");
        // The popup has to be closed before Go is pressed again.
        game.Click("InfoPopup/Close");
        game.Wire.Mend();
        game.Click("Go");
        game.WaitForScene(Scene.MainMenu);

        Assert.Equal(player, Player.Data.PlayerId);
    }
}
