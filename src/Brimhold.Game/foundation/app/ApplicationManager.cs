/*
 * Sets up logging, crash metadata and frame rate once, then splits by role. A server build starts
 * its API and a ping routine; a player's build listens for focus changes and player data. Fixed
 * steps refresh the version data in the main menu and reload the player when the planned time
 * comes.
 */
using System.Collections;

namespace Brimhold;

/// <summary>Housekeeping for the whole run: the version, the pause state and the periodic reloads.</summary>
public sealed class ApplicationManager : InitableComponent
{
    private const float PingSeconds = 60;

    private static readonly TimeSpan IdleLimit = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Null until player data arrives; a comparison with null is false, so no reload happens before
    /// then.
    /// </summary>
    private DateTime? _nextRefreshUtc;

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
        CrashReport.SetMetadata("DeviceId", Authentication.DeviceIdDigest);
        CrashReport.SetMetadata("Environment", Utilities.BH_Environment.ToString());
        // Gives the idle check a real starting time; the default date would count as idle at once.
        HadActivity();
        Stage.TargetFrameRate = 60;
        foreach (var (category, level) in LogLevels.All)
            CatLogger.SetLogLevelForCategory(category, level);

        // Returning here leaves the player events unsubscribed, so a server never plans a daily
        // reload.
        if (Utilities.IsServerBuild)
        {
            API.Server.SetupServerApi();
            StartRoutine(PingWhilePlaying());
            return;
        }
        Stage.FocusChanged += OnFocusChanged;
        Player.UserDataObtained += PlanDailyReload;
        Player.UserDataRefreshed += PlanDailyReload;
    }

    protected override void OnFixedStep()
    {
        if (SceneSwap.IsMainMenu && API.Variables.ShouldRetrieveVersionData)
            API.Variables.GetVersionData(forceRefresh: true).Quietly();
        // The backend's day, which the reload follows, turns on its own clock.
        if (ServerClock.UtcNow >= _nextRefreshUtc)
        {
            // Moved on before the request, or each following step would send another while it
            // runs. PlanDailyReload replaces this provisional time when player data arrives.
            _nextRefreshUtc = ServerClock.UtcNow.AddDays(1);
            Player.Get().Quietly();
        }
    }

    private static IEnumerator PingWhilePlaying()
    {
        while (true)
        {
            yield return Wait.Seconds(PingSeconds);
            if (SceneSwap.CurrentMatch is { IsGamePlaying: true })
                API.General.Ping();
        }
    }

    private void PlanDailyReload() => _nextRefreshUtc = Player.Data.UserTomorrowUtc;

    /// <summary>
    /// Losing focus stamps the time that regaining it is measured against. Left at 12:00, a phone's
    /// main menu goes to the splash on return at 12:06 but stays at 12:04.
    /// </summary>
    private void OnFocusChanged(bool focused)
    {
        IsPaused = !focused;
        IsPausedChanged?.Invoke();
        if (!focused)
            HadActivity();
        else if (SceneSwap.IsMainMenu && Utilities.IsMobileDevice && LastActivity < Time.UtcNow - IdleLimit)
        {
            CatLogger.Log(LogCategory.Application, "Idle for 5 minutes, going to splash screen");
            API.Variables.RemoveVersionData();
            SharedAssets.SceneSwap.GoToSplashScreen();
        }
    }
}
