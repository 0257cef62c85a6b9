namespace Brimhold;

/// <summary>
/// How every sign-in with an outside identity ends. On the splash the device becomes that identity's account; in the
/// settings the identity is linked to the current one.
/// </summary>
public static class AccountLinks
{
    private const string SameAccount = "Success";

    static AccountLinks() => ProcessState.OnReset(() => Changed = null);

    /// <summary>An identity was linked to the held account, or unlinked from it.</summary>
    public static event Action? Changed;

    /// <summary>Null outside the splash scene.</summary>
    internal static SplashScreenManager? Splash =>
        SceneSwap.IsSplashScreen ? Stage.Scene.FindBelow<SplashScreenManager>() : null;

    /// <summary>Only a sign-in from the splash names the device.</summary>
    internal static API.CreateAccountRequest? AccountRequest =>
        SceneSwap.IsSplashScreen ? Authentication.CreateAccountRequest() : null;

    /// <summary>Acts on the backend's answer: "Success", or the device id of the identity's account.</summary>
    internal static void Complete(string answer, Action<UserAuthProviders> markLinked)
    {
        if (answer != SameAccount)
            Preferences.SetString(Authentication.DeviceIdOverrideKey, answer);
        if (Splash is { } splash)
            splash.Login();
        else
            Update(markLinked);
    }

    /// <summary>Waits for a provider's sign-in at the backend, and completes it or shows why not.</summary>
    internal static async Task CompleteOrExplain(Task<string> request, Action<UserAuthProviders> markLinked)
    {
        try
        {
            Complete(await request, markLinked);
        }
        catch (RequestException failure)
        {
            if (Splash is { } splash)
                splash.ShowNewPlayer();
            else if (failure.GetErrorResponse() is { IsForPlayer: true } error)
                PopupManager.InfoPopup(error.Message ?? "");
        }
    }

    /// <summary>The link is shown as gone only once the backend has removed it.</summary>
    internal static async Task Unlink(Task request, Action<UserAuthProviders> markUnlinked)
    {
        await request;
        Update(markUnlinked);
    }

    internal static void Update(Action<UserAuthProviders> change)
    {
        change(Player.AuthProviders);
        EarlierAccount.Remember(Player.AuthProviders);
        Changed?.Invoke();
    }
}
