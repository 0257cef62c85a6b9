/*
 * Builds the e-mail sign-in dialog: a title and an error line above two alternative bodies, the
 * form and the question put to an existing player. Both bodies are built once and then shown or
 * hidden through their Active flags. ShowForm brings up the form and adapts its fields and texts
 * to signing in or signing up, and Settle swaps in the question when a sign-in finds the e-mail in
 * use.
 */
namespace Brimhold;

public sealed partial class AccountLoginPopup
{
    /// <summary>
    /// Limits each of the four text fields, the passwords included.
    /// </summary>
    private const int LongestEntry = 254;

    /// <summary>
    /// These references are null until Layout has filled them through its out parameters, so
    /// nothing may touch them before that.
    /// </summary>
    private Label _title = null!;
    private Label _error = null!;
    private Label _switchForm = null!;
    private Node _form = null!;
    private Node _existingPlayer = null!;
    private TextField _email = null!;
    private TextField _emailAgain = null!;
    private TextField _password = null!;
    private TextField _passwordAgain = null!;
    private Toggle _terms = null!;
    /// <summary>
    /// Kept as the builder, because ShowForm changes its text through SetText, while SetBusy and
    /// SubmitClicked reach the state through its Button.
    /// </summary>
    private ButtonBuilder _submit = null!;
    private Button _relink = null!;
    private Button _switch = null!;

    protected override Node Layout() =>
        Ui.Dialog(
            out _title,
            onClose: Close,
            Ui.PlayerText(out _error, TextStyle.Body.Colored(Theme.Bad)).Named("Error"),
            Ui.Column(
                    Theme.Gap,
                    Field(out _email, "email").Named("Email"),
                    Field(out _emailAgain, "email_again").Named("EmailAgain"),
                    Field(out _password, "password", isPassword: true).Named("Password"),
                    Field(out _passwordAgain, "password_again", isPassword: true).Named("PasswordAgain"),
                    Ui.Checkbox(out _terms, Keys + "terms").Named("Terms"),
                    Ui.Button(Keys + "sign_in", ButtonColor.Green, SubmitClicked)
                        .Named("Submit")
                        .Width(520)
                        .Expose(out _submit),
                    Ui.Label(out _switchForm, TextStyle.Strong.Colored(Theme.Button(ButtonColor.Blue).Lip))
                        .Named("SwitchForm")
                        .Height(72)
                        .Fit()
                        .OnClick(SwitchForm)
                )
                .As(out _form),
            Ui.Column(
                    Theme.Gap,
                    Ui.Label(Keys + "existing_player", TextStyle.Body),
                    Ui.Row(
                        Theme.Gap,
                        Ui.Button(Keys + "relink", ButtonColor.Orange, RelinkClicked)
                            .Named("Relink")
                            .Grow()
                            .Expose(out _relink),
                        Ui.Button(Keys + "switch", ButtonColor.Blue, SwitchClicked)
                            .Named("Switch")
                            .Grow()
                            .Expose(out _switch)
                    )
                )
                .Named("ExistingPlayer")
                .As(out _existingPlayer)
        );

    /// <summary>
    /// The label key is the popup's prefix plus the given end: "email" becomes
    /// "popup_account_login_email".
    /// </summary>
    private Node Field(out TextField field, string keyEnd, bool isPassword = false)
    {
        var node = Ui.Field(out field, Keys + keyEnd);
        (field.IsPassword, field.MaxLength) = (isPassword, LongestEntry);
        // Submitting from any field acts like a click on the button. It does not pass through the
        // button, which is why SubmitClicked checks the disabled state itself.
        field.Submitted += _ => SubmitClicked();
        return node;
    }
}
