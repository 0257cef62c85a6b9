/*
 * Lists the clan's open join requests, with a line of text in their place when there are none.
 * Open fills the rows before the dialog shows, and the watcher in Layout runs SetupRows again on
 * each ClanRequests event.
 */
namespace Brimhold.Clans;

/// <summary>The requests to join the clan, for its Monarch and Commanders to answer.</summary>
public sealed class ClanRequestsPopup : Popup
{
    private KeyedList<ClanRequest, int> _rows = null!;
    private Node _noRowsGO = null!;

    public void Open()
    {
        // A missing member record counts as no rank, so the popup stays closed for a player
        // without a clan.
        if (!(Player.ClanData.ClanMember?.IsMonarchOrCommander ?? false))
            return;
        SetupRows();
        OpenAsDialog();
    }

    public void SetupRows()
    {
        // Missing account data, or no clan, gives an empty list: the rows clear and the text
        // shows.
        var requests = Player.Held?.ClanData.Clan?.Requests ?? [];
        _rows.Show(requests);
        _noRowsGO.Active = requests.Count == 0;
    }

    protected override Node Layout() =>
        Ui.Dialog(
                "clans_requests_title",
                onClose: Close,
                Ui.Stack(
                        Ui.Scroll(
                                Ui.List(
                                    out _rows,
                                    request => request.Id,
                                    request => new ClanRequestRow(request),
                                    (row, request) => row.Setup(request),
                                    Theme.SmallGap
                                )
                            )
                            .Named("Requests")
                            .Fill(),
                        Ui.Label("clans_requests_none", TextStyle.Body).Named("NoRequests").As(out _noRowsGO).Hidden()
                    )
                    .Height(1100)
            )
            .With(new AccountWatcher(SetupRows, AccountEvent.ClanRequests));
}
