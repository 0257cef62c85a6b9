namespace Brimhold;

/// <summary>
/// The start-up chain: version, design data, device login, API key, main menu. Where it cannot go on, it shows one
/// panel that says why.
/// </summary>
public sealed partial class SplashScreenManager : View
{
    /// <summary>Signs in again with the current device id, as after a sign-in with a linked identity.</summary>
    public void Login()
    {
        Log("Login");
        Run(() => SignIn(createAccount: false));
    }

    /// <summary>It appears once the logo has come in.</summary>
    public void ShowNewPlayer()
    {
        Log("ShowNewPlayer");
        // A player whose credentials were lost is not a new one, and must not think his account gone.
        _earlierAccount.Active = EarlierAccount.IsReachableByEmail;
        StartRoutine(ShowAfterLogo(_newPlayer));
    }

    public void HideNewPlayer() => Show(_loading);

    protected override void OnCreated()
    {
        Log($"SplashScreenManager.Awake | {Node.Name}");
        SharedAssets.FromSplashScreen = true;
        SharedAssets.SceneSwap.MainMenuUnreachable += ShowLoadFailed;
    }

    protected override void OnStart() => Run(Begin);

    protected override void OnDestroyed() => SharedAssets.SceneSwap.MainMenuUnreachable -= ShowLoadFailed;

    private static void Log(string message) => CatLogger.Log(LogCategory.SplashScreen, message);

    private void StartNewGameClicked()
    {
        Log("StartNewGameClicked");
        Run(() => SignIn(createAccount: true));
    }

    private void LoadFailedTryAgainClicked() => Run(Begin);

    private void ShowLoadFailed() => Show(_loadFailed);

    private void Run(Func<Task> chain) => ShowLoadingDuring(chain).Forget();

    private async Task ShowLoadingDuring(Func<Task> chain)
    {
        Show(_loading);
        try
        {
            await chain();
        }
        catch (Exception failure)
        {
            Logger.LogException(failure);
            ShowLoadFailed();
        }
    }

    private async Task Begin()
    {
        GameData.Reset();
        Player.Reset();
        _progress.Target = 0.15f;
        var version = await API.Variables.GetVersionData();
        if (version.Status != VersionData.Active)
        {
            var inMaintenance = version.Status == VersionData.Maintenance;
            Log($"Aborting startup chain, {(inMaintenance ? "in maintenance mode" : "new version available")}");
            Show(inMaintenance ? _maintenance : _updateVersion);
            return;
        }

        _progress.Target = 0.4f;
        await GameData.Get();
        Log($"GameData Obtained | ApiKey {(HasApiKey ? "is not null" : "is null")}");
        if (HasApiKey)
            await SignIn(createAccount: false);
        else
            await SignInWithoutKey();
    }
}
