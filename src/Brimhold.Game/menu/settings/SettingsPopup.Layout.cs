/*
 * Lays out the settings dialog: a row for each setting, a grid of links, and the player's number
 * beside the hard reset. The music, sound, Apple and email rows start with empty button text, and
 * Setup writes their text and colour through the builders exposed here. The watcher is given Setup
 * for seen notifications and changed account links; the music and sound handlers call it
 * themselves.
 */
namespace Brimhold;

public sealed partial class SettingsPopup
{
    /// <summary>
    /// The Apple row is built on every platform and only deactivated outside iOS, so _apple is
    /// assigned and Setup can write to it without a check. A new row whose text changes needs an
    /// exposed builder here and a matching line in Setup.
    /// </summary>
    protected override Node Layout() =>
        Ui.Dialog(
                "other_menu_settings",
                onClose: Close,
                Ui.Column(
                    Theme.SmallGap,
                    Setting("music", "Music", "", ToggleMusic).Expose(out _music),
                    Setting("sound", "Sound", "", ToggleSoundEffects).Expose(out _soundEffects),
                    Setting(
                        "language",
                        "Language",
                        Localization.CurrentLocale.NativeName,
                        () => PopupManager.Open<LanguagePopup>()
                    ),
                    Setting(
                            "notifications",
                            "Bell",
                            Localization.Get("general_edit"),
                            () => PopupManager.GetPopup<NotificationsPopup>().Open()
                        )
                        .Holding(Ui.Child(out _notificationsBadge).CenteredAt(Anchor.TopRight, -32, -24)),
                    Setting("apple", "Profile", "", SignInWithAppleClicked)
                        .Expose(out _apple)
                        .Set(row => row.Active = Utilities.IsIOS),
                    Setting("email", "Mail", "", EmailClicked).Expose(out _email)
                ),
                Ui.Grid(
                    2,
                    new Vector2(429, 100),
                    Theme.SmallGap,
                    LinkButton("other_menu_community", ExternalLink.Chat),
                    LinkButton("general_support", ExternalLink.Support),
                    LinkButton("popup_settings_privacy", ExternalLink.Privacy),
                    LinkButton("popup_settings_terms", ExternalLink.Terms)
                ),
                Ui.Row(
                    Theme.Gap,
                    Ui.Label(out _playerId, TextStyle.Note.Left).Grow(),
                    Ui.SmallButton("popup_settings_hard_reset_title", ButtonColor.Red, HardResetClicked).Width(429)
                )
            )
            .With(new AccountWatcher(Setup, AccountEvent.NotificationsSeen, AccountEvent.Links));

    /// <summary>
    /// The name ends the label's key and also names the button, so "music" reads
    /// "popup_settings_music". The value, by contrast, is finished text and is not looked up, so
    /// callers localize it first.
    /// </summary>
    private static Node Setting(string name, string icon, string value, Action clicked) =>
        Ui.Row(
                22,
                Ui.Icon(icon, 76),
                Ui.Label($"popup_settings_{name}", TextStyle.Strong.Left).Grow(),
                Ui.Button(ButtonColor.Blue, clicked, Ui.Text(value, TextStyle.Heading.Sized(TextSize.Body)))
                    .Named(name)
                    .Size(310, 100)
            )
            .On(Theme.Row)
            .Pad(22, Theme.SmallGap);

    private static Node LinkButton(string key, ExternalLink link) =>
        Ui.SmallButton(key, ButtonColor.DarkBlue, () => ExternalLinks.Open(link)).Width(429);
}
