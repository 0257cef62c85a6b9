/*
 * Lets the player rename for rubies: the popup can be dismissed, its save button carries the
 * price, and the name is sent with isFree false so that the request is not taken for the free
 * first choice.
 */
namespace Brimhold;

/// <summary>Every change of name after the first, which costs rubies.</summary>
public sealed class ChangeUsernamePopup : UsernamePopup
{
    public void Open() => OpenEmpty(canDismiss: true);

    protected override Task Send(string name) => API.Account.UpdateDisplayName(name, isFree: false);

    protected override Node Layout() =>
        Ui.Dialog(
            "popup_change_username_title",
            onClose: Close,
            Ui.Label("popup_change_username_description", TextStyle.Body),
            Form(
                Ui.Label("general_save", TextStyle.Heading),
                Ui.Icon("Ruby", 64),
                Ui.Text($"{User.NameChangeRubyCost}", TextStyle.Heading)
            )
        );
}
