/*
 * Shows a caller's text under a fixed title; if it is already open, Open only swaps the text,
 * because the base class ignores a second opening.
 */
namespace Brimhold;

/// <summary>Says that something is still to come.</summary>
public sealed class PlannedFeaturePopup : Popup
{
    private Label _subText = null!;

    public void Open(string text)
    {
        _subText.Text = text;
        OpenAsDialog();
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "general_coming_soon",
            onClose: Close,
            Ui.Icon("Wrench", 220),
            Ui.Label(out _subText, TextStyle.Body.Sized(TextSize.Large)),
            Ui.Button("general_ok", ButtonColor.Green, Close)
        );
}
