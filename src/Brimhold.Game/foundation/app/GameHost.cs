namespace Brimhold;

/// <summary>
/// The game's one entry point. The desktop, the match server and the test harness start it here, call
/// <see cref="Stage.Frame"/> for as long as they like, and stop it.
/// </summary>
public static class GameHost
{
    private static LaunchOptions? _options;

    static GameHost() => ProcessState.OnReset(() => _options = null);

    /// <summary>How this game was started; a plain desktop game while none runs.</summary>
    public static LaunchOptions Options => _options ??= new LaunchOptions(Installation.Current);

    /// <summary>The first scene appears with the next frame.</summary>
    public static void Start(LaunchOptions options, IClock clock, IPlatform? platform = null)
    {
        _options = options;
        Stage.Start(clock, platform);
        Preferences.Open(options.DataFolder);
        GameContext.Install();
        Stage.Root.AddChild(new SharedAssets());
        SharedAssets.SceneSwap.GoToScene(options.FirstScene);
    }

    /// <summary>Ends the game and forgets all of it, so that the process can start another.</summary>
    public static void Stop() => Stage.Stop();
}
