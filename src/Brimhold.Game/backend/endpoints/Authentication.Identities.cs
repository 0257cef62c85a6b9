namespace Brimhold.API;

// A sign-in yields "Success", or the device id under which the identity's account is to be logged in from now on.
public static partial class Authentication
{
    public static Task<string> SignInWithApple(AppleAuthRequest request, bool isSplashScreen) =>
        SignIn("signInWithApple", request, isSplashScreen);

    public static Task<string> SignInWithGooglePlay(GooglePlayAuthRequest request, bool isSplashScreen) =>
        SignIn("signInWithGooglePlay", request, isSplashScreen);

    public static Task<string> SignInWithFacebook(FacebookAuthRequest request, bool isSplashScreen) =>
        SignIn("signInWithFacebook", request, isSplashScreen);

    public static Task<string> SignInWithEmail(EmailSignInRequest request, bool isSplashScreen) =>
        SignIn("signInWithEmail", request, isSplashScreen);

    public static Task<string> SignUpWithEmail(EmailSignInRequest request, bool isSplashScreen) =>
        SignIn("signUpWithEmail", request, isSplashScreen);

    /// <summary>Moves the e-mail login from its account to this one.</summary>
    public static Task<string> EmailRelink(EmailSignInRequest request) =>
        Utilities.PostForText("auth/signInWithEmail/relink", request);

    /// <summary>Leaves this account for the one that the e-mail login belongs to.</summary>
    public static Task<string> EmailSwitch(EmailSignInRequest request) =>
        Utilities.PostForText("auth/signInWithEmail/switch", request);

    public static Task DisconnectApple() => Utilities.Delete("auth/signInWithApple/disconnect");

    public static Task DisconnectGooglePlay() => Utilities.Delete("auth/signInWithGooglePlay/disconnect");

    public static Task DisconnectFacebook() => Utilities.Delete("auth/signInWithFacebook/disconnect");

    public static Task DisconnectEmail() => Utilities.Delete("auth/signInWithEmail/disconnect");

    private static Task<string> SignIn(string route, object request, bool isSplashScreen) =>
        Utilities.PostForText($"auth/{route}/{(isSplashScreen ? "fromSplashScreen" : "fromSettings")}", request);
}
