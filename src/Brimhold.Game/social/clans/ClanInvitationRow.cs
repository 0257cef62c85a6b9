namespace Brimhold.Clans;

/// <summary>One clan's invitation: its crest, name and playstyle, with buttons to join it or to decline.</summary>
public sealed class ClanInvitationRow(ClanInvitation invitation) : View
{
    private readonly ClanNameplate _nameplate = new(120);

    public ClanInvitation Invitation { get; private set; } = invitation;

    public void Setup(ClanInvitation shown)
    {
        Invitation = shown;
        _nameplate.Setup(shown.Clan);
    }

    /// <summary>Joins the inviting clan, whatever its trophies and type, while it has room.</summary>
    public async Task JoinClicked()
    {
        PopupManager.GetPopup<ClanInvitationsPopup>().Close();
        PopupManager.Loading(true);
        try
        {
            var answer = await API.Clans.AcceptInvitation(Invitation.Id);
            // The other invitations lapse with the membership.
            Player.ClanData.Invitations = [];
            Player.ClanData.JoinClan(answer);
        }
        catch (RequestException failure)
        {
            PopupManager.OopsPopup(failure);
        }
        PopupManager.Loading(false);
    }

    /// <summary>The invitation is gone at once; the backend is told without waiting for its answer.</summary>
    public void DeclineClicked()
    {
        Player.ClanData.RemoveInvitation(Invitation.Id);
        Decline(Invitation.Id).Forget();
    }

    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                _nameplate.Node.Grow(),
                Ui.IconButton("Close", ButtonColor.Red, DeclineClicked, 96).Named("Decline"),
                Ui.SmallButton("general_join", ButtonColor.Green, () => JoinClicked().Forget()).Named("Join").Width(220)
            )
            .On(Theme.Row)
            .Pad(16, 10)
            .Height(150);

    protected override void OnCreated() => Setup(Invitation);

    // A refusal has nothing to undo: the invitation is already gone from the list.
    private static async Task Decline(int invitationId)
    {
        try
        {
            await API.Clans.DeclineInvitation(invitationId);
        }
        catch (RequestException) { }
    }
}
