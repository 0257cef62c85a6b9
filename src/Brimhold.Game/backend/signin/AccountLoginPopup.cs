/*
 * Checks the form, sends the matching request and acts on the answer. The flag _isSignIn decides
 * which checks, texts and request apply. Submit, relink and switch all hand their request to
 * Settle, which blocks the buttons, then closes the popup and runs the caller's next step, or
 * shows the error. A sign-in from the settings that finds the e-mail in use leads to a choice:
 * relink the e-mail to the current account, or switch to the other one.
 */
namespace Brimhold;

/// <summary>Signs in or up by e-mail: into an account from the splash, or as a link to the current one from the settings.</summary>
public sealed partial class AccountLoginPopup : Popup
{
    private const string Keys = "popup_account_login_";

    private bool _isSignIn;

    public void Open()
    {
        ShowForm(isSignIn: true);
        // A stray click must not throw away what has been typed.
        Open(hasOverlay: true, closeOnOverlayClick: false);
    }

    private static void MarkLinked(UserAuthProviders providers) => providers.EmailEnabled = true;

    private static string Trimmed(TextField field) => field.Text.Trim();

    private void SwitchForm() => ShowForm(!_isSignIn);

    /// <summary>
    /// Opening the popup and switching forms both pass through here, so entries, errors and the
    /// existing-player question do not carry over.
    /// </summary>
    private void ShowForm(bool isSignIn)
    {
        _isSignIn = isSignIn;
        foreach (var field in Node.FindAllBelow<TextField>())
            field.Text = "";
        _title.Text = Localization.Get(Keys + (isSignIn ? "sign_in" : "sign_up"));
        _submit.SetText(_title.Text);
        // Names the form that a click leads to, not the one on show.
        _switchForm.Text = Localization.Get(Keys + (isSignIn ? "create_account" : "sign_in"));
        _emailAgain.Node.Active = _passwordAgain.Node.Active = _terms.Node.Active = !isSignIn;
        (_form.Active, _existingPlayer.Active) = (true, false);
        ShowError(null);
    }

    /// <summary>
    /// Null hides the line, while an empty message would still show it.
    /// </summary>
    private void ShowError(string? message) => (_error.Text, _error.Node.Active) = (message ?? "", message is not null);

    private void SubmitClicked()
    {
        // Stops a second request when a text field submits while the first is still running.
        if (_submit.Button.Disabled)
            return;
        if (FindMistake() is { } mistake)
        {
            ShowError(Localization.Get(Keys + mistake));
            return;
        }

        var request = new EmailSignInRequest
        {
            Email = Trimmed(_email),
            Password = Trimmed(_password),
            CreateAccountRequest = AccountLinks.AccountRequest,
        };
        var answer = _isSignIn
            ? API.Authentication.SignInWithEmail(request, SceneSwap.IsSplashScreen)
            : API.Authentication.SignUpWithEmail(request, SceneSwap.IsSplashScreen);
        Settle(answer, text => AccountLinks.Complete(text, MarkLinked)).Forget();
    }

    /// <summary>The end of the key of the first thing that is wrong with the form.</summary>
    private string? FindMistake()
    {
        var (email, password) = (Trimmed(_email), Trimmed(_password));
        // A sign-in checks only that both entries are there. Whether the password is right is left
        // to the backend.
        if (_isSignIn)
            return email == "" ? "enter_email"
                : password == "" ? "enter_password"
                : null;
        // Comes before the comparisons, since two blank entries would count as a match.
        if (Node.FindAllBelow<TextField>().Any(field => Trimmed(field) == ""))
            return "fill_all_fields";
        // The comparison ignores blanks at the ends but not upper and lower case.
        if (email != Trimmed(_emailAgain))
            return "email_no_match";
        if (password != Trimmed(_passwordAgain))
            return "password_no_match";
        if (!PasswordRule.IsMetBy(password))
            return "password_invalid";
        return _terms.IsOn ? null : "accept_terms";
    }

    /// <summary>
    /// The fields still hold the login of the sign-in that met the e-mail in use, because Settle
    /// hides the form without emptying it. No account request is added, as this choice is offered
    /// only outside the splash.
    /// </summary>
    private EmailSignInRequest AcceptedLogin() => new() { Email = Trimmed(_email), Password = Trimmed(_password) };

    /// <summary>
    /// The answer is ignored: the current account stays, and only its e-mail link is marked.
    /// </summary>
    private void RelinkClicked() =>
        Settle(API.Authentication.EmailRelink(AcceptedLogin()), _ => AccountLinks.Update(MarkLinked)).Forget();

    private void SwitchClicked() => Settle(API.Authentication.EmailSwitch(AcceptedLogin()), SwitchAccount).Forget();

    private static void SwitchAccount(string deviceId)
    {
        // Stored before the scene changes, since Authentication.GetDeviceId prefers this id to the
        // device's own from then on.
        Preferences.SetString(Authentication.DeviceIdOverrideKey, deviceId);
        SharedAssets.SceneSwap.GoToSplashScreen();
    }

    /// <summary>
    /// Handles only a RequestException. Any other failure passes on to the caller's Forget, but the
    /// buttons are enabled again in either case.
    /// </summary>
    private async Task Settle(Task<string> request, Action<string> onSuccess)
    {
        ShowError(null);
        SetBusy(true);
        try
        {
            var answer = await request;
            // Closed first, because the next step may leave the scene or start the splash's login.
            Close();
            onSuccess(answer);
        }
        catch (RequestException failure)
        {
            var error = failure.GetErrorResponse();
            // Only a sign-in from the settings has a current account to relink to. With the same
            // code, a sign-up or a sign-in on the splash just shows the message.
            if (error.Code == API.ErrorResponse.EmailInUseCode && _isSignIn && !SceneSwap.IsSplashScreen)
                (_form.Active, _existingPlayer.Active) = (false, true);
            else
                ShowError(error.Message ?? Localization.Get("splash_load_failed_text"));
        }
        finally
        {
            SetBusy(false);
        }
    }

    private void SetBusy(bool isBusy) => _submit.Button.Disabled = _relink.Disabled = _switch.Disabled = isBusy;
}
