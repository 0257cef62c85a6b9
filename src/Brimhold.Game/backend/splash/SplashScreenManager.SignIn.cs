namespace Brimhold;

public sealed partial class SplashScreenManager
{
    private static bool HasApiKey => API.Variables.ApiKey.Length > 0;

    private async Task SignInWithoutKey()
    {
        Log("TryLoginWithoutApiKey");
        if (await LogInAtIdentityService(createAccount: false) is { } error)
        {
            Log($"LoginWithoutApiKeyFailed | errorCode: {error.Code} | createAccount: False");
            ShowNewPlayer();
            return;
        }
        Log("LoginWithoutApiKeySucceeded | createAccount: False");
        await EnterWithFreshKey(createAccount: false);
    }

    private async Task SignIn(bool createAccount)
    {
        if (await LogInAtIdentityService(createAccount) is { } error)
        {
            Log($"LoginFailed | errorCode: {error.Code} | createAccount: {createAccount}");
            Preferences.DeleteKey(Authentication.DeviceIdOverrideKey);
            // A new identity that the service refuses, as it does beyond so many accounts from one network an hour,
            // says why, as a refused account does.
            if (createAccount)
                PopupManager.OopsPopup(Markup.Escape(error.Message));
            ShowNewPlayer();
            return;
        }
        Log($"LoginSucceeded | createAccount: {createAccount}");
        if (createAccount || !HasApiKey || !await EnterIfKeyIsValid())
            await EnterWithFreshKey(createAccount);
    }

    // An unreachable service has not refused the device: treating it so would drop the player's linked account.
    private async Task<IdentityException?> LogInAtIdentityService(bool createAccount)
    {
        _progress.Target = 0.6f;
        var error = await Authentication.LoginWithDeviceId(createAccount);
        return error?.Code == IdentityErrorCode.Unavailable
            ? throw new IOException("The identity service is unavailable.")
            : error;
    }

    private async Task EnterWithFreshKey(bool createAccount)
    {
        try
        {
            API.Variables.ApiKey = await ObtainApiKey(createAccount);
        }
        catch (RequestException refusal) when (refusal.StatusCode is >= 400 and < 500)
        {
            Log($"HandleFailedObtainApiKey | Message: {refusal.GetTextResponse()}");
            if (refusal.GetTextResponse() == API.RefusalWords.Banned)
            {
                Show(_bannedUser);
                return;
            }
            // A new account that the backend refuses, as it does beyond so many from one network an hour, says why;
            // a device that merely has none yet is offered one.
            if (createAccount)
                PopupManager.OopsPopup(refusal);
            ShowNewPlayer();
            return;
        }

        Log("ApiKeyReceived");
        // Yet another key would fare no better.
        if (!await EnterIfKeyIsValid())
            ShowLoadFailed();
    }

    private static async Task<string> ObtainApiKey(bool createAccount)
    {
        Log("TryObtainApiKey");
        if (HasApiKey)
            API.Variables.ApiKey = "";
        try
        {
            return await API.Account.TryFindExistingPlayer(Authentication.CreateAccountRequest());
        }
        catch (RequestException) when (createAccount)
        {
            Log("CreateAccount");
            return await API.Account.CreateAccount(Authentication.CreateAccountRequest());
        }
    }

    private async Task<bool> EnterIfKeyIsValid()
    {
        Log("ValidateLogin | Begin");
        _progress.Target = 0.8f;
        var isValid = await API.Authentication.ValidateApiKey();
        Log($"ValidateLogin | isValid:  {isValid}");
        if (isValid)
        {
            _progress.Target = 1;
            SharedAssets.SceneSwap.GoToMainMenu();
        }
        return isValid;
    }
}
