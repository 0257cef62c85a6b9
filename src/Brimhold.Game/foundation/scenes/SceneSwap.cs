namespace Brimhold;

/// <summary>The only scene changer. It carries match details into a match and match rewards into the menu.</summary>
public sealed partial class SceneSwap : Component
{
    private MatchDetails? _matchDetails;

    static SceneSwap() =>
        ProcessState.OnReset(() =>
            (CurrentScene, PreviousScene, CurrentMatch, SceneLoaded, LoadingScene) = ("", "", null, null, null)
        );

    public static event Action? SceneLoaded;

    /// <summary>Raised with the target's name just before a load starts.</summary>
    public static event Action<string>? LoadingScene;

    /// <summary>It keeps the old name until the new scene's components have been created.</summary>
    public static string CurrentScene { get; private set; } = "";

    public static string PreviousScene { get; private set; } = "";

    /// <summary>The match of the current scene, if it is a match scene.</summary>
    public static IMatchScene? CurrentMatch { get; private set; }

    public static bool IsMainMenu => CurrentScene == nameof(Scene.MainMenu);
    public static bool IsSplashScreen => CurrentScene is nameof(Scene.SplashScreen) or nameof(Scene.PreSplashScreen);

    public bool IsSwapping { get; private set; }

    public void GoToScene(Scene scene)
    {
        var name = scene.ToString();
        if (CurrentScene == name)
        {
            CatLogger.LogWarning(
                LogCategory.Scene,
                "SceneSwap.GoToScene | Aborting: tried to go to same scene as current scene"
            );
            return;
        }
        CatLogger.Log(LogCategory.Scene, $"GoToScene | {name}");
        LoadingScene?.Invoke(name);
        IsSwapping = true;
        PreviousScene = CurrentScene;
        Stage.LoadScene(name, () => Scenes.Build(scene));
    }

    public void GoToSplashScreen() => GoToScene(Scene.SplashScreen);

    public void GoToPVP() => GoToScene(Scene.GameMode_PVP);

    public void GoToCOOP() => GoToScene(Scene.GameMode_COOP);

    public void LoadMatch(MatchDetails matchDetails)
    {
        _matchDetails = matchDetails;
        if (matchDetails.GameMode == GameMode.PVP)
            GoToPVP();
        else if (matchDetails.GameMode == GameMode.COOP)
            GoToCOOP();
    }

    /// <summary>Sends a phone without a loaded account back to the splash, and tells whether it did.</summary>
    public bool ShouldForceSplashScreen()
    {
        if (IsSplashScreen || Player.IsInitialized)
            return false;
        if (!Utilities.IsMobileDevice || Utilities.IsDevEnvironment || ScriptingDefines.PvPScene)
            return false;
        CatLogger.Log(LogCategory.Scene, "ShouldForceSplashScreen | TRUE");
        GoToSplashScreen();
        return true;
    }

    protected override void OnEnabled() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisabled() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(string name)
    {
        IsSwapping = false;
        CurrentScene = name;
        CurrentMatch = Stage.Scene.FindBelow<IMatchScene>();
        // Only now does the line carry the new scene's frame, not the last match's.
        CatLogger.Log(LogCategory.Scene, $"Scene Loaded: {name}");
        if (ShouldForceSplashScreen())
            return;

        if (CurrentMatch is { } match)
        {
            var details = _matchDetails;
            _matchDetails = null;
            HandOver(match, details).Forget();
        }
        HandOverRewards();
        SceneLoaded?.Invoke();
    }

    /// <summary>
    /// A match opened directly, as a developer's scene or a replay, comes without the splash, which loads the design
    /// data that the match reads its cards from.
    /// </summary>
    private static async Task HandOver(IMatchScene match, MatchDetails? details)
    {
        if (!GameData.IsInitialized)
            await GameData.Get();
        if (CurrentMatch == match)
            match.GameSceneLoaded(details);
    }
}
