namespace Brimhold.Harness;

public sealed partial class TestGame
{
    public Wire Wire { get; } = new();

    /// <summary>A new player, signed in and arrived in the main menu, or in the tutorial if the account asks for it.</summary>
    /// <param name="account">Changes the new account before the game first loads it.</param>
    public static TestGame Start(Action<User>? account = null, TestSetup? setup = null)
    {
        TestBackend.Start();
        var game = new TestGame(setup);
        // Before the first scene: a phone without an account would send itself to the splash, whose own sign-in would
        // race this one and could look for the account before it exists.
        FramelessContext.Await(() => Accounts.SignUp(account), LongestRequest);
        game.Log.ThrowIfUnexpected();
        SharedAssets.SceneSwap.GoToSplashScreen();
        game.PassSplash();
        return game;
    }

    /// <summary>
    /// The player of an earlier game of this process back on his own device, arrived in the main menu: so that two
    /// players can act on each other, one after the other.
    /// </summary>
    public static TestGame Resume(string profile, TestSetup? setup = null)
    {
        TestBackend.Start();
        setup ??= new();
        var options = setup.Options;
        var game = new TestGame(setup with { Options = launch => options(launch) with { Profile = profile } });
        game.PassSplash();
        return game;
    }

    /// <summary>The player's folder on this computer, which <see cref="Resume"/> takes.</summary>
    public string Profile => _options.Profile;

    /// <summary>A first start on a new device, before its first frame.</summary>
    public static TestGame Launch(TestSetup? setup = null)
    {
        TestBackend.Start();
        return new TestGame(setup);
    }

    /// <summary>Quits and starts again in the same profile, up to the main menu.</summary>
    public void Restart()
    {
        Relaunch();
        PassSplash();
    }

    /// <summary>Quits and starts again in the same profile, and stops before the first frame.</summary>
    public void Relaunch()
    {
        GameHost.Stop();
        Boot();
    }

    /// <summary>Changes the player's stored account, and restarts so that the game shows it.</summary>
    public void EditAccount(Action<User> edit)
    {
        TestBackend.EditAccount(API.Variables.PlayerId, edit);
        Restart();
    }

    private void PassSplash()
    {
        WaitUntil(
            () => SceneSwap.IsMainMenu || SceneSwap.CurrentScene == nameof(Scene.GameMode_PVP),
            what: "the end of the splash"
        );
        Frames(2);
    }
}
