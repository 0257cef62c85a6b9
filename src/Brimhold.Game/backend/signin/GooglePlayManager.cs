/*
 * Gets a user id from Play Games, sends it to the backend and lets AccountLinks finish the sign-in
 * on the splash or in the settings. SignOut ends the Play Games session first, and clears the
 * link's mark once the backend has disconnected it.
 */
namespace Brimhold;

/// <summary>Signs in with Google Play Games, and out again.</summary>
public sealed class GooglePlayManager : InitableComponent
{
    public void SignIn() => Authenticate().Forget();

    public void SignOut()
    {
        OutsideServices.PlayGames.SignOut();
        AccountLinks
            .Unlink(API.Authentication.DisconnectGooglePlay(), providers => providers.GooglePlayEnabled = false)
            .Quietly();
    }

    private static async Task Authenticate()
    {
        AccountLinks.Splash?.HideNewPlayer();
        var (userId, status) = await OutsideServices.PlayGames.Authenticate();
        // The status matters only here: it goes to the local log and to the backend, and the
        // player sees no message.
        if (userId is null)
        {
            AccountLinks.Splash?.ShowNewPlayer();
            var message = $"Google Play Sign In Failed: {status}";
            Logger.Log(message);
            API.General.LogText(message);
            return;
        }

        var request = new GooglePlayAuthRequest { UserId = userId, CreateAccountRequest = AccountLinks.AccountRequest };
        await AccountLinks.CompleteOrExplain(
            API.Authentication.SignInWithGooglePlay(request, SceneSwap.IsSplashScreen),
            providers => providers.GooglePlayEnabled = true
        );
    }
}
