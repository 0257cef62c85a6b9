namespace Brimhold;

public sealed partial class SceneSwap
{
    private const int MainMenuAttempts = 3;

    private static readonly TimeSpan DesignDataLifetime = TimeSpan.FromMinutes(1);

    private MatchRewards? _matchRewards;

    /// <summary>Every attempt at the main menu failed, and the splash scene, the last resort, is already shown.</summary>
    public event Action? MainMenuUnreachable;

    /// <summary>
    /// Reloads the account and whatever else is stale, then enters the menu, or the tutorial while that is unfinished.
    /// Rewards are kept until the menu is next shown.
    /// </summary>
    public void GoToMainMenu(MatchRewards? matchRewards = null)
    {
        _matchRewards = matchRewards ?? _matchRewards;
        EnterMainMenu().Forget();
    }

    private static async Task Refresh()
    {
        await API.Variables.GetVersionData(API.Variables.ShouldRetrieveVersionData);
        var isDesignStale = GameData.LastRetrieved < Time.UtcNow - DesignDataLifetime;
        await Task.WhenAll(Player.Get(), isDesignStale ? GameData.Get() : Task.CompletedTask);
    }

    private async Task EnterMainMenu()
    {
        for (var attempt = 0; attempt < MainMenuAttempts; attempt++)
        {
            try
            {
                await Refresh();
                var needsTutorial = Player.Variables.ShouldPlayTutorial;
                if (needsTutorial)
                    CatLogger.Log(LogCategory.Application, "Tutorial is not complete, going to tutorial");
                GoToScene(needsTutorial ? Scene.GameMode_PVP : Scene.MainMenu);
                return;
            }
            catch (Exception failure)
            {
                CatLogger.LogException(LogCategory.Scene, failure, "Error going to Main Menu");
            }
        }

        CatLogger.Log(LogCategory.SplashScreen, "GoToMainMenu | Attempt Count >= 3, going to splash screen");
        if (CurrentScene == nameof(Scene.SplashScreen))
            MainMenuUnreachable?.Invoke();
        else
            GoToSplashScreen();
    }

    private void HandOverRewards()
    {
        if (_matchRewards is not { } rewards || Stage.Scene.FindBelow<IMenuScene>() is not { } menu)
            return;
        _matchRewards = null;
        menu.HandleMatchRewards(rewards);
    }
}
