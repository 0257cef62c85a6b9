namespace Brimhold.Clans;

/// <summary>
/// The clans tab of a player without a clan: the clans that the backend offers him or that a search finds, the
/// invitations that clans have sent him, and the way to found one of his own.
/// </summary>
public sealed class ClansContentInactive : View
{
    /// <summary>At most this many clans of an answer are listed, in the backend's order.</summary>
    public const int RowCount = 50;

    private TextField _clanNameInput = null!;
    private Button _searchBB = null!;
    private Node _loadingGO = null!;
    private Node _failedGO = null!;
    private Node _noResultsGO = null!;
    private Label _noResultsText = null!;
    private Node _rowsGO = null!;
    private KeyedList<Clan, int> _rows = null!;
    private ScrollView _scrollRect = null!;
    private ButtonBuilder _invitationsBB = null!;
    private Badge _invitationsBadge = null!;
    private List<Clan> _clans = [];

    public bool HasClanRows => _clans.Count > 0;

    public void Reset()
    {
        _clanNameInput.Text = "";
        GetAvailableClans().Forget();
    }

    public Task GetAvailableClans() => Fetch(API.Clans.GetAvailableClans(), "clans_available_none");

    public Task SearchForClans() => Fetch(API.Clans.SearchForClans(_clanNameInput.Text), "clans_search_no_results");

    public void SetupInvitations()
    {
        var count = Player.ClanData.Invitations?.Count ?? 0;
        _invitationsBadge.Setup(BadgeColor.Yellow, count);
        _invitationsBB.SetBackgroundColor(count > 0 ? ButtonColor.Blue : ButtonColor.Gray);
    }

    public void ShowLoading(bool isLoading)
    {
        _loadingGO.Active = isLoading;
        _failedGO.Active = false;
        if (isLoading)
            _noResultsGO.Active = false;
        _rowsGO.Active = !isLoading && HasClanRows;
        if (isLoading)
            _searchBB.Disabled = true;
    }

    public void ShowFailed()
    {
        (_loadingGO.Active, _failedGO.Active, _noResultsGO.Active, _rowsGO.Active) = (false, true, false, false);
    }

    public void ShowResults()
    {
        (_loadingGO.Active, _failedGO.Active) = (false, false);
        (_noResultsGO.Active, _rowsGO.Active) = (!HasClanRows, HasClanRows);
    }

    public void SetupClanRows()
    {
        _rows.Show([.. _clans.Take(RowCount)]);
        ShowResults();
        _scrollRect.Position = 1;
    }

    public void SearchClicked()
    {
        if (_clanNameInput.Text.Length == 0)
            GetAvailableClans().Forget();
        else
            SearchForClans().Forget();
    }

    public void CreateNewClanClicked() => PopupManager.GetPopup<CreateClanPopup>().Open();

    public void InvitationsClicked()
    {
        if (Player.ClanData.Invitations is not { Count: > 0 })
            PopupManager.LocalizedInfoPopup("info_no_clan_invitations");
        else
            PopupManager.GetPopup<ClanInvitationsPopup>().Open();
    }

    protected override Node Layout() =>
        Ui.Column(
                Theme.Gap,
                Ui.Row(
                        Theme.Gap,
                        Ui.Label("clans_find_title", TextStyle.Title.Left).Grow(),
                        Ui.IconButton("Mail", ButtonColor.Gray, InvitationsClicked, 120)
                            .Named("Invitations")
                            .Expose(out _invitationsBB)
                            .Holding(Ui.Child(out _invitationsBadge))
                    )
                    .Height(140),
                Ui.Row(
                    Theme.SmallGap,
                    Ui.Field(out _clanNameInput, "clans_search_placeholder").Named("Search").Grow(),
                    Ui.IconButton("Magnifier", ButtonColor.Blue, SearchClicked)
                        .Named("SearchButton")
                        .Set(node => _searchBB = node.Get<ButtonBuilder>().Button)
                ),
                Ui.Panel(
                        Theme.Panel,
                        Ui.Spinner(140).As(out _loadingGO).At(Anchor.Center).Hidden(),
                        Ui.Label("clans_search_failed", StateText)
                            .Named("Failed")
                            .As(out _failedGO)
                            .Width(800)
                            .At(Anchor.Center)
                            .Hidden(),
                        Ui.Label(out _noResultsText, StateText)
                            .Named("NoResults")
                            .As(out _noResultsGO)
                            .Width(800)
                            .At(Anchor.Center)
                            .Hidden(),
                        Ui.Scroll(
                                out _scrollRect,
                                Ui.List(
                                        out _rows,
                                        clan => clan.Id,
                                        clan => new ClanSearchRow(clan),
                                        (row, clan) => row.Setup(clan),
                                        Theme.SmallGap
                                    )
                                    .Pad(Theme.SmallGap, Theme.SmallGap)
                            )
                            .Named("Clans")
                            .As(out _rowsGO)
                            .Fill()
                            .Hidden()
                    )
                    .Clipped(Theme.Radius)
                    .Grow(),
                Ui.Button("clans_create_new_clan", ButtonColor.Green, CreateNewClanClicked)
                    .Named("CreateClan")
                    .Width(640)
            )
            .Pad(Theme.Gap, Theme.Gap)
            .Fill()
            .With(new AccountWatcher(SetupInvitations, AccountEvent.ClanInvitations));

    protected override void OnCreated() => _clanNameInput.Submitted += _ => SearchClicked();

    /// <summary>What the panel says instead of a list, light on its dark ground.</summary>
    private static readonly TextStyle StateText = TextStyle.Body.Colored(Theme.Lilac);

    /// <param name="emptyKey">What an empty answer says: that none is offered, or that none matched.</param>
    private async Task Fetch(Task<List<Clan>> request, string emptyKey)
    {
        _noResultsText.Text = Localization.Get(emptyKey);
        ShowLoading(true);
        try
        {
            _clans = await request;
            SetupClanRows();
            ShowLoading(false);
        }
        catch (RequestException)
        {
            ShowFailed();
        }
        _searchBB.Disabled = false;
    }
}
