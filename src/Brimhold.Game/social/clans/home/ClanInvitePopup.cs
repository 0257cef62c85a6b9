/*
 * Reads an id from a field, checks that it is a number and asks the backend to create the
 * invitation, then reports the outcome in another popup.
 */
using System.Globalization;

namespace Brimhold.Clans;

/// <summary>Invites a player to the clan by his id. An id that is no number never leaves the device.</summary>
public sealed class ClanInvitePopup : Popup
{
    private TextField _input = null!;

    public void Open()
    {
        _input.Text = "";
        OpenAsDialog();
    }

    public void InviteClicked() => Invite().Forget();

    protected override Node Layout() =>
        Ui.Dialog(
            "clans_invite_title",
            onClose: Close,
            Ui.Label("clans_invite_description", TextStyle.Body),
            Ui.Field(out _input, "clans_invite_placeholder").Named("PlayerId"),
            Ui.Button("clans_invite_send", ButtonColor.Green, InviteClicked)
        );

    private async Task Invite()
    {
        // NumberStyles.None takes digits alone, so "-5", "+5" and "1 000" fail, as do empty text
        // and 2147483648, which overflows an int. Spaces around the id are trimmed first.
        if (!int.TryParse(_input.Text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var userId))
        {
            PopupManager.LocalizedInfoPopup("clans_invite_invalid_playerid");
            return;
        }
        // Closes only after the check, so a mistyped id stays in the field to be corrected. A
        // failed request is reported with the popup already gone.
        Close();
        try
        {
            await API.Clans.CreateInvitation(userId);
            PopupManager.LocalizedInfoPopup("clans_invite_success");
        }
        catch (RequestException failure)
        {
            PopupManager.OopsPopup(failure);
        }
    }
}
