/*
 * Builds the lab's screens of the splash, mostly from a bare launch that stops before the menu.
 * AtLaunch joins a name and steps to TestGame.Launch; the steps then cut the connection, change
 * the backend's answers or fill in the sign-in form. The ban and the lost credentials need an
 * account that already exists, so they get one first and then relaunch the game to meet the splash
 * again.
 */
namespace Brimhold.Lab;

/// <summary>The splash with its panels, the e-mail sign-in and the developers' start screen.</summary>
internal static class SplashScreens
{
    public static IEnumerable<Screen> All =>
        [
            AtLaunch("loading", game => Unplug(game, until: "Loading")),
            AtLaunch("load-failed", game => Unplug(game, until: "LoadFailed")),
            AtLaunch("new-player", game => game.Find("NewPlayer")),
            AtLaunch("new-player-refused", RefuseNewAccount),
            AtLaunch("earlier-account", LoseCredentialsOfAnEmailAccount),
            AtLaunch("maintenance", _ => TestBackend.Configure(new { Status = "Maintenance" })),
            AtLaunch("update", _ => TestBackend.Configure(new { Status = "Retired" })),
            Screen.FromMenu("splash/banned", Ban),
            AtLaunch("sign-in", game => game.Click("NewPlayer/Email")),
            AtLaunch("sign-up", SignUpWithWeakPassword),
            Screen.From(
                "splash/developer",
                setup =>
                    TestGame.Launch(
                        setup with
                        {
                            Options = options => options with { FirstScene = Scene.DevSplashScreen },
                        }
                    ),
                game => game.Click("Player")
            ),
        ];

    private static Screen AtLaunch(string name, Action<TestGame> steps) =>
        Screen.From($"splash/{name}", TestGame.Launch, steps);

    /// <summary>
    /// Both loading pictures come from the same cut, and until decides how far the game gets: to
    /// its loading panel, or on to the failure. The cut must be made before the search, while the
    /// data is still to be fetched.
    /// </summary>
    private static void Unplug(TestGame game, string until)
    {
        game.Log.Allow("cut");
        game.Wire.Cut("game/data");
        game.Find(until);
    }

    /// <summary>The network has made as many accounts this hour as the backend takes from it.</summary>
    private static void RefuseNewAccount(TestGame game)
    {
        game.Log.Allow("");
        // The limit must be set before the click, as that is what asks for the new account.
        TestBackend.Configure(new { NewAccountsPerBlockHour = 0 });
        game.Click("NewGame");
        game.WaitInRealTime(() => game.IsShown("InfoPopup"));
    }

    private static void Ban(TestGame game)
    {
        game.Log.Allow("");
        // The player's id is known only after signing in, which is why this screen starts from the
        // menu and needs a relaunch to show the ban.
        TestBackend.Configure(new { BannedPlayerIds = new[] { API.Variables.PlayerId } });
        game.Relaunch();
        game.Find("Banned");
    }

    private static void LoseCredentialsOfAnEmailAccount(TestGame game)
    {
        // A fresh address for each run and locale, so that the sign-up never meets an account made
        // earlier.
        var email = $"{Guid.NewGuid():N}@example.org";
        game.Click("NewPlayer/Email");
        game.Click("SwitchForm");
        foreach (var field in new[] { "Email", "EmailAgain" })
            game.Type($"AccountLoginPopup/{field}", email);
        foreach (var field in new[] { "Password", "PasswordAgain" })
            game.Type($"AccountLoginPopup/{field}", "Gate-keep3r");
        game.Click("Terms");
        game.Click("Submit");
        // The credentials are overwritten only after the menu shows that the sign-up went through;
        // earlier, the game could still write its own over them.
        game.WaitForScene(Scene.MainMenu);
        File.WriteAllText(Path.Combine(GameHost.Options.DataFolder, "credentials.dat"), "");
        game.Relaunch();
        game.Find("NewPlayer/EarlierAccount");
    }

    private static void SignUpWithWeakPassword(TestGame game)
    {
        game.Click("NewPlayer/Email");
        game.Click("SwitchForm");
        // One text fills the four fields, so both pairs match and what is left to object to is the
        // password, which equals the address.
        foreach (var field in new[] { "Email", "EmailAgain", "Password", "PasswordAgain" })
            game.Type($"AccountLoginPopup/{field}", "marrow@example.org");
        game.Click("Submit");
    }
}
