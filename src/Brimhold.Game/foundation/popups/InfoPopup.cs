/*
 * Shows a scrollable text with an OK button, refilling the same labels at each Open and reading
 * Title and Body back from them.
 */
namespace Brimhold;

/// <summary>A message under a title.</summary>
public sealed class InfoPopup : Popup
{
    private Label _title = null!;
    private Label _body = null!;

    public string Title => _title.Text;
    public string Body => _body.Text;

    public void Open(string body, string? title)
    {
        // An empty title counts as a missing one, so both get the general heading.
        _title.Text = string.IsNullOrEmpty(title) ? Localization.Info.General : title;
        _body.Text = body;
        OpenAsDialog();
    }

    protected override Node Layout() =>
        Ui.Dialog(
            out _title,
            onClose: Close,
            Ui.Scroll(Ui.Label(out _body, TextStyle.Body.Sized(TextSize.Large)).MinSize(0, 180)).Grow(),
            Ui.Button("general_ok", ButtonColor.Green, Close)
        );
}
