/*
 * Runs the shared flow of the popups that ask for a name. A subclass places Form in its layout,
 * shows the popup with OpenEmpty and supplies the request in Send. The button and the field's own
 * submission both lead to Submit, which starts SendAndClose only if CanSubmit allows it.
 */
namespace Brimhold;

/// <summary>A form that asks for a name and sends it.</summary>
public abstract class UsernamePopup : Popup
{
    private const int ShortestName = 4;
    private const int LongestName = 16;

    private TextField _field = null!;
    private Button _save = null!;
    private bool _isSending;

    /// <summary>
    /// Both bounds are included: lengths 4 and 16 pass, 3 and 17 do not.
    /// </summary>
    private bool CanSubmit =>
        !_isSending && _field.Text.Length is >= ShortestName and <= LongestName && !FormatCharacters.AnyIn(_field.Text);

    /// <summary>
    /// Returning normally closes the popup; a RequestException is shown to the player and leaves
    /// the form open with the name still in it.
    /// </summary>
    protected abstract Task Send(string name);

    protected void OpenEmpty(bool canDismiss)
    {
        _field.Text = "";
        UpdateSaveButton();
        Open(hasOverlay: true, closeOnOverlayClick: canDismiss);
        Input.Focus = _field;
    }

    /// <summary>The field, its rule and a save button with this content.</summary>
    protected Node Form(params ReadOnlySpan<Node> saveContent)
    {
        var form = Ui.Column(
            Theme.Gap,
            Ui.Field(out _field, "popup_username_placeholder").Named("Name"),
            Ui.Text(
                Localization.Get("popup_username_rule", ("min", ShortestName), ("max", LongestName)),
                TextStyle.Note
            ),
            Ui.Button(ButtonColor.Green, Submit, saveContent).MinSize(380, 0).Named("Save").Expose(out _save)
        );
        _field.Changed += _ => UpdateSaveButton();
        _field.Submitted += _ => Submit();
        return form;
    }

    private void UpdateSaveButton() => _save.Disabled = !CanSubmit;

    private void Submit()
    {
        // Checked again here because submitting from the field does not go through the button's
        // disabled state.
        if (CanSubmit)
            SendAndClose().Forget();
    }

    private async Task SendAndClose()
    {
        // Set before the first await, so a second submission is refused while the first is under
        // way.
        _isSending = true;
        Input.Focus = null;
        UpdateSaveButton();
        try
        {
            await Send(_field.Text);
            Close();
        }
        catch (RequestException failure)
        {
            PopupManager.OopsPopup(failure);
        }
        _isSending = false;
        UpdateSaveButton();
        if (IsRunning)
            Input.Focus = _field;
    }
}
