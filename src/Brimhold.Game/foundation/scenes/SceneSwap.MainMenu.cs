namespace Brimhold;

public sealed partial class SceneSwap
{
    private const int MainMenuAttempts = 3;

    private static readonly TimeSpan DesignDataLifetime = TimeSpan.FromMinutes(1);

    private MatchRewards? _matchRewards;

    /// <summary>Every attempt at the main menu failed, and the splash scene, the last resort, is already shown.</summary>
    public event Action? MainMenuUnreachable;

    /// <summary>Plays the first match once more, which then pays nothing.</summary>
    public void GoToTutorial()
    {
        Player.Variables.ForceTutorial = true;
        GoToPVP();
    }

    /// <summary>
    /// Reloads the account and whatever else is stale, then enters the menu, or the tutorial while that is unfinished.
    /// Rewards are kept until the menu is next shown.
    /// </summary>
    public void GoToMainMenu(MatchRewards? matchRewards = null)
    {
        _matchRewards = matchRewards ?? _matchRewards;
        EnterMainMenu().Forget();
    }

    /// <summary>
    /// Both documents are asked for at once, but the design data is held first: the account's records read it, and
    /// would otherwise fetch it again, blocking.
    /// </summary>
    private static async Task Refresh()
    {
        await API.Variables.GetVersionData(API.Variables.ShouldRetrieveVersionData);
        var isDesignStale = GameData.LastRetrieved < Time.UtcNow - DesignDataLifetime;
        var design = isDesignStale ? API.General.GetGameData() : null;
        var account = API.Account.GetUserData();
        await Task.WhenAll(account, design ?? Task.CompletedTask);
        if (design is not null)
            GameData.Store(design.Result);
        Player.Store(account.Result);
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
