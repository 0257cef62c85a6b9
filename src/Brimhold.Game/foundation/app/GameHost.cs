namespace Brimhold;

/// <summary>
/// The game's one entry point. The desktop, the match server and the test harness start it here, call
/// <see cref="Stage.Frame"/> for as long as they like, and stop it.
/// </summary>
public static class GameHost
{
    private static LaunchOptions? _options;
    private static double _clockSpeed = 1;

    static GameHost() => ProcessState.OnReset(() => (_options, _clockSpeed) = (null, 1));

    /// <summary>How this game was started; a plain desktop game while none runs.</summary>
    public static LaunchOptions Options => _options ??= new LaunchOptions(Installation.Current);

    /// <summary>The first scene appears with the next frame.</summary>
    public static void Start(LaunchOptions options, IClock clock, IPlatform? platform = null)
    {
        _options = options;
        _clockSpeed = clock is SystemClock { Speed: > 0 } system ? system.Speed : 1;
        Stage.Start(clock, platform);
        Preferences.Open(options.DataFolder);
        GameContext.Install();
        Stage.Root.AddChild(new SharedAssets());
        SharedAssets.SceneSwap.GoToScene(options.FirstScene);
    }

    /// <summary>The replay that the game was started with, once: later matches are real ones.</summary>
    public static Replay? TakeReplay()
    {
        var replay = Options.Replay;
        _options = Options with { Replay = null };
        return replay;
    }

    /// <summary>
    /// Runs a game without a window until it quits, and returns its exit code. Nobody sees its frames, so it sleeps
    /// until the next fixed step is due: a server that framed as often as a window would spend most of its processor
    /// between the ticks, which are what it is there for.
    /// </summary>
    public static int RunWindowless()
    {
        while (Stage.ExitCode is null)
        {
            Stage.Frame();
            var gap = Math.Ceiling(Time.UntilFixedStep.TotalMilliseconds / _clockSpeed);
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(gap, 1)));
        }
        var exitCode = Stage.ExitCode.Value;
        Stop();
        return exitCode;
    }

    /// <summary>Ends the game and forgets all of it, so that the process can start another.</summary>
    public static void Stop() => Stage.Stop();
}
