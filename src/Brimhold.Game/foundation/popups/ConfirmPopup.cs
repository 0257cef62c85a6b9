/*
 * Asks a question and runs the callback of the button that is pressed. The scene's one instance
 * serves question after question, so Open replaces the labels and both callbacks before it shows
 * the dialog. The buttons go through Answer; the dialog's onClose and a tap on the overlay go
 * straight to Close.
 */
namespace Brimhold;

/// <summary>A question with two answers. Closing it in any other way runs neither.</summary>
public sealed class ConfirmPopup : Popup
{
    private Label _title = null!;
    private Label _description = null!;
    private Label _confirmText = null!;
    private Label _cancelText = null!;
    private Action? _confirm;
    private Action? _cancel;

    public void Open(
        string title,
        string description,
        Action? confirm,
        Action? cancel,
        string confirmText,
        string cancelText
    )
    {
        (_title.Text, _description.Text) = (title, description);
        (_confirmText.Text, _cancelText.Text) = (confirmText, cancelText);
        (_confirm, _cancel) = (confirm, cancel);
        OpenAsDialog();
    }

    public void ConfirmClicked() => Answer(_confirm);

    public void CancelClicked() => Answer(_cancel);

    protected override Node Layout() =>
        Ui.Dialog(
            out _title,
            onClose: Close,
            Ui.Label(out _description, TextStyle.Body.Sized(TextSize.Large)).MinSize(0, 180),
            Ui.Row(
                Theme.Gap,
                Ui.Button(ButtonColor.Blue, CancelClicked, Ui.Label(out _cancelText, TextStyle.Heading))
                    .Named("Cancel")
                    .Grow(),
                Ui.Button(ButtonColor.Red, ConfirmClicked, Ui.Label(out _confirmText, TextStyle.Heading))
                    .Named("Confirm")
                    .Grow()
            )
        );

    private void Answer(Action? action)
    {
        // Runs while this popup still counts as open, so a different popup opened by the callback
        // keeps the count above zero and the deferred ones wait. A null action just closes.
        action?.Invoke();
        Close();
    }
}
