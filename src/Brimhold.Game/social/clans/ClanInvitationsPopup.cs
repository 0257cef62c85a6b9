namespace Brimhold.Clans;

/// <summary>The invitations that clans have sent the player, in the order they came.</summary>
public sealed class ClanInvitationsPopup : Popup
{
    private KeyedList<ClanInvitation, int> _rows = null!;

    public void Open()
    {
        SetupRows();
        OpenAsDialog();
    }

    public void SetupRows() => _rows.Show(Player.ClanData.Invitations ?? []);

    protected override Node Layout() =>
        Ui.Dialog(
                "clans_invitations_title",
                onClose: Close,
                Ui.Scroll(
                        Ui.List(
                            out _rows,
                            invitation => invitation.Id,
                            invitation => new ClanInvitationRow(invitation),
                            (row, invitation) => row.Setup(invitation),
                            Theme.SmallGap
                        )
                    )
                    .Named("Invitations")
                    .Height(900)
            )
            // A declined invitation leaves the list, and a new one joins it while it is shown.
            .With(new AccountWatcher(SetupRows, AccountEvent.ClanInvitations) { RedrawsWhenShown = false });
}
