/*
 * Explains critical damage in a dialog, with the account's live figure above the text; the
 * dialog's own close control and the OK button both end in Close.
 */
namespace Brimhold;

/// <summary>Explains critical damage.</summary>
public sealed class CritInfoPopup : Popup
{
    public void Open()
    {
        OpenAsDialog();
        // Written on every opening, so from the first one on the preference holds 1.
        Preferences.SetInt("CritInfoPopupShown", 1);
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "gear_critical_damage",
            onClose: Close,
            Ui.Row(Theme.SmallGap, Ui.Icon("Crit", 110), Ui.Child(out CriticalDamageUI _))
                .On(Theme.Pill)
                .Pad(48, 12)
                .Fit(),
            Ui.Label("gear_critical_damage_info", TextStyle.Body),
            Ui.Button("general_ok", ButtonColor.Green, Close)
        );
}
