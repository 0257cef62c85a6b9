namespace Brimhold;

/// <summary>Housekeeping for the whole run: the version, the pause state and the periodic reloads.</summary>
public sealed class ApplicationManager : InitableComponent
{
    public event Action? IsPausedChanged;

    public static string ApplicationVersion { get; } =
        typeof(ApplicationManager).Assembly.GetName().Version!.ToString(3);

    /// <summary>When the player last touched the game or left it.</summary>
    public DateTime LastActivity { get; private set; }

    /// <summary>Whether the game is in the background.</summary>
    public bool IsPaused { get; private set; }

    public void HadActivity() => LastActivity = Time.UtcNow;

    protected override void InitHandler()
    {
        CatLogger.Log(
            LogCategory.Application,
            $"ApplicationManager.Init | Environment: {Utilities.BH_Environment} | Version: {ApplicationVersion}"
        );
        CrashReport.SetMetadata("Environment", Utilities.BH_Environment.ToString());
        HadActivity();
        Stage.TargetFrameRate = 60;
        foreach (var (category, level) in LogLevels.All)
            CatLogger.SetLogLevelForCategory(category, level);

        if (!Utilities.IsServerBuild)
            Stage.FocusChanged += OnFocusChanged;
    }

    private void OnFocusChanged(bool focused)
    {
        IsPaused = !focused;
        IsPausedChanged?.Invoke();
        if (!focused)
            HadActivity();
    }
}
