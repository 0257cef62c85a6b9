/*
 * Shows the rules text of the referral programme in a dialog that its close control or the OK
 * button closes.
 */
namespace Brimhold;

/// <summary>The rules of referring friends.</summary>
public sealed class ReferRulesAndConditionsPopup : Popup
{
    public void Open() => OpenAsDialog();

    protected override Node Layout() =>
        Ui.Dialog(
            "popup_refer_rules",
            onClose: Close,
            Ui.Label("popup_refer_rules_text", TextStyle.Body.Left.Wrapped),
            Ui.Button("general_ok", ButtonColor.Green, Close)
        );
}
