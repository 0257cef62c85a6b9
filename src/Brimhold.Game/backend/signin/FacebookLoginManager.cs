/*
 * Connects the Facebook client with the backend's account links. InitHandler starts the client on
 * mobile devices and in the editor. SignIn gets a token from Facebook and sends it to the backend,
 * and AccountLinks then logs in on the splash or marks the link in the settings.
 */
namespace Brimhold;

/// <summary>Signs in with Facebook, and out again.</summary>
public sealed class FacebookLoginManager : InitableComponent
{
    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    public void SignIn() => LogIn().Forget();

    public void SignOut()
    {
        // The Facebook session ends at once, but FacebookEnabled stays true until the backend has
        // confirmed the disconnect.
        OutsideServices.Facebook.LogOut();
        AccountLinks
            .Unlink(API.Authentication.DisconnectFacebook(), providers => providers.FacebookEnabled = false)
            .Quietly();
    }

    protected override void InitHandler()
    {
        if (Utilities.IsMobileDeviceOrEditor)
            InitializeClient().Forget();
    }

    private static async Task InitializeClient()
    {
        CatLogger.Log(LogCategory.Application, "FacebookLoginManager | Initializing");
        // The outcome is only logged, so a failed start does not keep SignIn from trying.
        var outcome = await OutsideServices.Facebook.Initialize() ? "Success" : "Failed to Initialize the Facebook SDK";
        CatLogger.Log(LogCategory.Application, $"FacebookLoginManager | InitCallback | {outcome}");
    }

    private static async Task LogIn()
    {
        AccountLinks.Splash?.HideNewPlayer();
        // Without a token the backend is not asked. The splash shows its new-player choice again,
        // and in the settings nothing happens, as Splash is null there.
        if (await OutsideServices.Facebook.LogIn(ReadPermissions) is not { } token)
        {
            AccountLinks.Splash?.ShowNewPlayer();
            return;
        }

        // Permissions travel as one text: "public_profile" and "email" become
        // "public_profile;email".
        var request = new FacebookAuthRequest
        {
            FacebookUserId = token.UserId,
            TokenString = token.TokenString,
            Permissions = string.Join(';', token.Permissions),
            CreateAccountRequest = AccountLinks.AccountRequest,
        };
        await AccountLinks.CompleteOrExplain(
            API.Authentication.SignInWithFacebook(request, SceneSwap.IsSplashScreen),
            providers => providers.FacebookEnabled = true
        );
    }
}
