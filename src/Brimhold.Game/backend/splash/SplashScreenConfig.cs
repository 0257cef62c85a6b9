/*
 * Lets a developer choose a player and two switches, and signs in before the main menu opens.
 * OnCreated fills the list and restores the last choice. GoButtonClicked saves the choice, sets
 * the shared flags and starts Go, which signs in either the device's own account or a test player.
 * A failure leaves the developer on this screen with a message.
 */
namespace Brimhold;

/// <summary>The developers' start screen: pick a player and go, without the splash's checks.</summary>
public sealed class SplashScreenConfig : View
{
    public const string SplashScreenSettingsKey = "SplashScreenSettings";

    /// <summary>
    /// The first option in the list, and the value by which Go tells the device's own account from
    /// a test player.
    /// </summary>
    private const string DevicePlayer = "Device";

    private Dropdown _players = null!;
    private Toggle _useLocalApi = null!;
    private Toggle _singleInstance = null!;
    private Button _go = null!;

    private string Player => _players.Options[_players.Value];

    protected override Node Layout() =>
        Ui.Canvas(
            Ui.Backdrop(),
            Ui.Image("brand/Logo").Size(800, 350).CenteredAt(Anchor.Top, 0, -400),
            Ui.Dialog(
                "splash_dev_title",
                onClose: null,
                Ui.Entry("splash_dev_player", Ui.Child(out _players).Named("Player").Width(460)),
                Ui.Entry("splash_dev_local_api", Ui.Switch(out _useLocalApi).Named("UseLocalApi")),
                Ui.Entry("splash_dev_single_instance", Ui.Switch(out _singleInstance).Named("SingleInstance")),
                Ui.Button("splash_dev_go", ButtonColor.Blue, GoButtonClicked).Named("Go").Expose(out _go)
            )
        );

    protected override void OnCreated()
    {
        List<string> players = [DevicePlayer, .. DeveloperSettings.Usernames];
        _players.Options = players;
        if (PlayerPreferences.Get<SplashScreenSettings>(SplashScreenSettingsKey) is not { } settings)
            return;
        // A remembered name that is no longer listed gives -1, which becomes 0 and so selects the
        // device.
        _players.Value = Math.Max(0, players.IndexOf(settings.Player));
        (_useLocalApi.IsOn, _singleInstance.IsOn) = (settings.UseLocalApi, settings.SingleInstance);
    }

    /// <summary>
    /// Clears the player id and the key first, so a failed attempt does not leave an earlier
    /// player's key in place. It then logs in at the identity service, gets a key from the backend
    /// and has that key validated; each step needs the one before.
    /// </summary>
    private static async Task<bool> SignInDevice()
    {
        (API.Variables.PlayerId, API.Variables.ApiKey) = ("", "");
        // An answer other than null is the reason for a failure. No login is created here, so a
        // device that is unknown to the identity service fails.
        if (await Authentication.LoginWithDeviceId(createAccount: false) is not null)
            return false;
        try
        {
            // The request carries the ids that LoginWithDeviceId has just stored.
            API.Variables.ApiKey = await API.Account.CreateAccount(Authentication.CreateAccountRequest());
        }
        catch (RequestException)
        {
            return false;
        }
        return await API.Authentication.ValidateApiKey();
    }

    private static bool SignInTestPlayer(string username)
    {
        GameConfigManager.SetupPlayer(username);
        // SetupPlayer returns nothing that is used here, so success is judged by whether the
        // player can be found afterwards.
        return GameConfigManager.GetConfigPlayer(username) is not null;
    }

    private void GoButtonClicked()
    {
        // Blocks a second click while the sign-in runs. Only a failure enables the button again,
        // since success leaves the scene.
        _go.Disabled = true;
        PlayerPreferences.Set(
            SplashScreenSettingsKey,
            new SplashScreenSettings(Player, _useLocalApi.IsOn, _singleInstance.IsOn)
        );
        // Set before Go starts, so the flags are in place when the main menu loads.
        SharedAssets.FromSplashScreen = true;
        SharedAssets.IsSingleInstanceNetworked = _singleInstance.IsOn;
        Go().Forget();
    }

    private async Task Go()
    {
        if (Player == DevicePlayer ? await SignInDevice() : SignInTestPlayer(Player))
        {
            SharedAssets.SceneSwap.GoToMainMenu();
            return;
        }
        _go.Disabled = false;
        PopupManager.OopsPopup(Localization.Get("splash_dev_sign_in_failed"));
    }
}
