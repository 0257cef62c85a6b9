using System.Globalization;

namespace Brimhold.Harness;

/// <summary>
/// The real game without a window, on a manual clock, in a fresh profile. A process runs one at a time, on the thread
/// that started it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private const int ScreenHeight = 1080;

    private static TestGame? _running;

    private readonly TestSetup _setup;
    private readonly LaunchOptions _options;

    private TestGame(TestSetup? setup)
    {
        _running?.Stop();
        _running = this;
        _setup = setup ?? new();
        _options = _setup.Options(
            new LaunchOptions(TestInstallation.Current) { Profile = TestInstallation.NewProfile() }
        );
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        EngineLog.Written += Log.Record;

        Preferences.Open(_options.DataFolder);
        Preferences.SetString("selected-locale", _setup.Locale);
        _setup.Prepare?.Invoke();
        Boot();
    }

    public ManualClock Clock { get; } = new();
    public LogWatch Log { get; } = new();

    /// <summary>The clipboard and the links that were opened.</summary>
    public WindowlessPlatform Platform { get; } = new();

    /// <summary>The long-lived managers and a scene of the test's own making, without a backend or an account.</summary>
    public static TestGame StartEmpty(Func<Node>? scene = null, TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.Load(scene ?? (() => new Node()));
        return game;
    }

    /// <summary>Replaces the scene with one of the test's own making.</summary>
    public void Load(Func<Node> scene)
    {
        Stage.LoadScene("Test", scene);
        Frames(1);
    }

    public void Dispose()
    {
        if (_running != this)
            return;
        Stop();
        Log.ThrowIfUnexpected();
    }

    private void Boot()
    {
        Camera.ScreenSize = new Vector2(MathF.Round(ScreenHeight * _setup.Aspect), ScreenHeight);
        API.Transport.Use(Wire.CreateHandler(_options.Installation, Log));
        SkiaDrawing.Install();
        GameHost.Start(_options, Clock, Platform);
        if (_setup.DisplaySeed is { } seed)
            DisplayRandom.Seed(seed);
        if (_setup.MatchSeed is { } matchSeed)
            SceneSwap.SceneLoaded += () => (SceneSwap.CurrentMatch as GameManager)?.SetMasterSeed(matchSeed);
    }

    private void Stop()
    {
        GameHost.Stop();
        TestBackend.ForgetSettings();
        EngineLog.Written -= Log.Record;
        _running = null;
    }
}
