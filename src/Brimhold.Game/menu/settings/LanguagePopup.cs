namespace Brimhold;

/// <summary>
/// The choice of language. The game starts over from its splash, so that every text is looked up anew: the developers'
/// start for a run that began there, since the splash would not know its test player.
/// </summary>
public sealed class LanguagePopup : Popup
{
    protected override Node Layout() =>
        Ui.Dialog(
            "popup_settings_language",
            onClose: Close,
            Ui.Column(Theme.SmallGap, [.. GameLocale.All.Select(Choice)])
        );

    private static Node Choice(GameLocale locale) =>
        Ui.Button(
                locale == Localization.CurrentLocale ? ButtonColor.Green : ButtonColor.Blue,
                () => LanguageSelected(locale),
                Ui.Text(locale.NativeName, TextStyle.Heading)
            )
            .Named(locale.Code)
            .Width(640);

    private static void LanguageSelected(GameLocale locale)
    {
        Localization.CurrentLocale = locale;
        if (GameHost.Options.FirstScene == Scene.DevSplashScreen)
            SharedAssets.SceneSwap.GoToScene(Scene.DevSplashScreen);
        else
            SharedAssets.SceneSwap.GoToSplashScreen();
    }
}
