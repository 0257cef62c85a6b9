/*
 * Offers two buttons that hand over to other sign-in code: one opens AccountLoginPopup, the other
 * starts SignInWithAppleManager. The Apple button is built on every platform but active only on
 * iOS. Neither click waits for a result here.
 */
namespace Brimhold;

/// <summary>The splash's ways into an existing account: e-mail, and Apple on its own devices.</summary>
public sealed class SignInWith : View
{
    protected override Node Layout() =>
        Ui.Column(
            Theme.SmallGap,
            Option("Mail", "splash_sign_in_email", EmailClicked).Named("Email"),
            Option("Profile", "splash_sign_in_apple", AppleClicked)
                .Named("Apple")
                .Set(node => node.Active = Utilities.IsIOS)
        );

    private static Node Option(string icon, string key, Action onClick) =>
        Ui.Button(ButtonColor.Blue, onClick, Ui.Icon(icon, 64), Ui.Label(key, TextStyle.Heading.Sized(TextSize.Body)))
            .Size(640, 112);

    private static void EmailClicked() => PopupManager.GetPopup<AccountLoginPopup>().Open();

    private static void AppleClicked() => SharedAssets.SignInWithAppleManager.SignIn();
}
