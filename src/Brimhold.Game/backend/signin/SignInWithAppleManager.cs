/*
 * Signs in through Apple and remembers the user id, so that a later revocation can be noticed.
 * While the component is enabled, each account event runs ValidateCredentials, which asks Apple
 * about the remembered id and unlinks it if it was revoked. SignIn gets a credential, passes it to
 * the backend and leaves the outcome to AccountLinks.
 */
namespace Brimhold;

/// <summary>Signs in with Apple, and unlinks an Apple identity that its owner has revoked.</summary>
public sealed class SignInWithAppleManager : InitableComponent
{
    private const string UserIdKey = "SignInWithAppleUserId";

    private static IAppleSignIn Apple => OutsideServices.Apple;

    public void SignIn()
    {
        if (Apple.IsSupported)
            SignInAtApple().Forget();
    }

    protected override void OnEnabled()
    {
        Player.UserDataObtained += OnAccountStored;
        Player.UserDataRefreshed += OnAccountStored;
    }

    protected override void OnDisabled()
    {
        Player.UserDataObtained -= OnAccountStored;
        Player.UserDataRefreshed -= OnAccountStored;
    }

    private static void OnAccountStored() => ValidateCredentials().Quietly();

    private static async Task ValidateCredentials()
    {
        var userId = Preferences.GetString(UserIdKey);
        // The order matters: Apple is asked last, and only on a supported device with a linked
        // account and a remembered id.
        if (
            !Apple.IsSupported
            || !Player.AuthProviders.AppleEnabled
            || userId.Length == 0
            || !await Apple.IsRevoked(userId)
        )
            return;
        await AccountLinks.Unlink(API.Authentication.DisconnectApple(), providers => providers.AppleEnabled = false);
        // Forgotten only after the backend has unlinked it. If that request throws, the id stays
        // and the next account event tries again.
        Preferences.DeleteKey(UserIdKey);
    }

    private static async Task SignInAtApple()
    {
        AccountLinks.Splash?.HideNewPlayer();
        try
        {
            // The full login runs only when the quick one gives null. A failure of either ends in
            // the same handler, while CompleteOrExplain deals with a refusal by the backend.
            await SignInAtBackend(await Apple.QuickLogin() ?? await Apple.Login());
        }
        catch (AppleSignInException failure)
        {
            AccountLinks.Splash?.ShowNewPlayer();
            // Cancelling is the player's own choice, so it brings back the splash's new-player
            // choice but is not reported.
            if (failure.Code == AppleSignInException.Canceled)
                return;
            ExceptionManager.Log(new InvalidOperationException(failure.Details, failure));
            API.General.LogText($"SignInWithApple | LoginWithAppleIdError | {failure.Summary}");
        }
    }

    private static Task SignInAtBackend(AppleCredential credential)
    {
        // The user id of a stored password is not kept, so it cannot replace the id that
        // ValidateCredentials asks Apple about.
        if (!credential.IsStoredPassword)
            Preferences.SetString(UserIdKey, credential.UserId);
        var request = new AppleAuthRequest
        {
            UserId = credential.UserId,
            Code = credential.Code,
            IdToken = credential.IdToken,
            FullName = credential.FullName,
            Email = credential.Email,
            CreateAccountRequest = AccountLinks.AccountRequest,
        };
        return AccountLinks.CompleteOrExplain(
            API.Authentication.SignInWithApple(request, SceneSwap.IsSplashScreen),
            providers => providers.AppleEnabled = true
        );
    }
}
