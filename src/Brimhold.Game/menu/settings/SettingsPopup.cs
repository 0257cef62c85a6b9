/*
 * Shows the current settings and handles the clicks on them. Setup redraws every changing part
 * from the player's state and keeps no copy, so a handler changes that state first and redraws
 * afterwards. Linking, unlinking and the hard reset are passed on to the server or to other
 * popups.
 */
namespace Brimhold;

/// <summary>The settings of this device and of the account.</summary>
public sealed partial class SettingsPopup : Popup
{
    private ButtonBuilder _music = null!;
    private ButtonBuilder _soundEffects = null!;
    private ButtonBuilder _apple = null!;
    private ButtonBuilder _email = null!;
    private Badge _notificationsBadge = null!;
    private Label _playerId = null!;

    public void Setup()
    {
        _notificationsBadge.Setup(BadgeColor.Yellow, Waiting.NotificationSettings);
        _playerId.Text = Localization.Get("popup_settings_player_id", ("number", Player.Data.UserId));
        ShowSwitch(_music, Player.Prefs.PlayMusic);
        ShowSwitch(_soundEffects, Player.Prefs.PlaySoundEffects);
        ShowLink(_apple, Player.AuthProviders.AppleEnabled);
        ShowLink(_email, Player.AuthProviders.EmailEnabled);
    }

    /// <summary>
    /// The text names the present state, on or off, unlike that of ShowLink.
    /// </summary>
    private static void ShowSwitch(ButtonBuilder button, bool isOn)
    {
        button.SetBackgroundColor(isOn ? ButtonColor.Green : ButtonColor.Red);
        button.SetText(Localization.Get(isOn ? "popup_settings_on" : "popup_settings_off"));
    }

    /// <summary>
    /// The text names what a click is for, not the state: a linked account is green and reads
    /// "unlink".
    /// </summary>
    private static void ShowLink(ButtonBuilder button, bool isLinked)
    {
        button.SetBackgroundColor(isLinked ? ButtonColor.Green : ButtonColor.Blue);
        button.SetText(Localization.Get(isLinked ? "popup_settings_unlink" : "popup_settings_link"));
    }

    /// <summary>
    /// An account that is already linked only gets an information popup; unlike email, Apple is not
    /// unlinked from here.
    /// </summary>
    private static void SignInWithAppleClicked()
    {
        if (Player.AuthProviders.AppleEnabled)
            PopupManager.LocalizedInfoPopup("info_apple_link_disconnect");
        else
            SharedAssets.SignInWithAppleManager.SignIn();
    }

    private static void EmailClicked()
    {
        if (Player.AuthProviders.EmailEnabled)
            AccountLinks
                .Unlink(API.Authentication.DisconnectEmail(), providers => providers.EmailEnabled = false)
                .Quietly();
        else
            PopupManager.GetPopup<AccountLoginPopup>().Open();
    }

    private static void HardResetClicked() =>
        PopupManager.ConfirmPopup(
            Localization.Get("popup_settings_hard_reset_title"),
            Localization.Get("popup_settings_hard_reset_description"),
            confirm: () => HardReset().Forget(),
            cancel: null,
            Localization.Get("popup_settings_hard_reset_confirm"),
            Localization.Get("general_nevermind")
        );

    /// <summary>
    /// Started only from the confirmation. If the request fails, the loading display ends, the
    /// failure is shown and the method returns before any local key is cleared.
    /// </summary>
    private static async Task HardReset()
    {
        PopupManager.Loading(true);
        try
        {
            await API.Account.HardReset();
        }
        catch (RequestException failure)
        {
            PopupManager.Loading(false);
            PopupManager.OopsPopup(failure);
            return;
        }

        // Reached only once the server has accepted the reset. The device override and both
        // credentials are dropped before the splash, so the new start does not find them.
        Preferences.DeleteKey(Authentication.DeviceIdOverrideKey);
        API.Authentication.ApiKey = null;
        API.Authentication.AuthToken = null;
        SharedAssets.SceneSwap.GoToSplashScreen();
    }

    private void ToggleMusic()
    {
        Player.Prefs.PlayMusic = !Player.Prefs.PlayMusic;
        // Called directly because the dialog's watcher listens for seen notifications and account
        // links, not for preferences.
        Setup();
    }

    private void ToggleSoundEffects()
    {
        Player.Prefs.PlaySoundEffects = !Player.Prefs.PlaySoundEffects;
        Setup();
    }
}
