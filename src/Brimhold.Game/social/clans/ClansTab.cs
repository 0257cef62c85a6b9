namespace Brimhold.Clans;

/// <summary>
/// The clans page of the main menu: the clans to find and join for a player without one, his clan's views for a
/// member. It follows his membership while shown, so that joining, founding, leaving, a kick or a disbanded clan switch
/// it at once, and starts afresh each time it is opened.
/// </summary>
public sealed class ClansTab : View
{
    private ClansContentInactive _contentInactive = null!;
    private ClansContentActive _contentActive = null!;
    private int? _shownClanId;
    private bool _isShowingMembership;

    public ClansContentInactive ContentInactive => _contentInactive;
    public ClansContentActive ContentActive => _contentActive;
    public ClansFooterTabs ClanTabsFooter => _contentActive.ClanTabsFooter;

    public void Reset()
    {
        var clan = Player.ClanData.Clan;
        (_isShowingMembership, _shownClanId) = (true, clan?.Id);
        _contentInactive.Node.Active = clan is null;
        _contentActive.Node.Active = clan is not null;
        if (clan is null)
            _contentInactive.Reset();
        else
            _contentActive.Reset();
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Child(out _contentInactive).Fill().Margin(bottom: MainMenuTab.Height),
                Ui.Child(out _contentActive).Fill().Margin(bottom: MainMenuTab.Height).Hidden()
            )
            .Named("Clans")
            .Fill()
            .With(new AccountWatcher(FollowMembership, AccountEvent.ClanJoined, AccountEvent.ClanLeft));

    protected override void OnEnabled() => SetHeaderShown(false);

    protected override void OnDisabled()
    {
        _isShowingMembership = false;
        SetHeaderShown(true);
    }

    // A reload that leaves the membership as it was leaves the page as it is.
    private void FollowMembership()
    {
        if (!_isShowingMembership || Player.ClanData.Clan?.Id != _shownClanId)
            Reset();
    }

    private static void SetHeaderShown(bool shown)
    {
        if (MainMenuAssets.MainMenuManager is { } menu)
            menu.Header.Node.Active = shown;
    }
}
