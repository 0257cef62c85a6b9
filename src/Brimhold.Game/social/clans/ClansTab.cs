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
    private ClansContentPreview _contentPreview = null!;
    private Node _preview = null!;
    private int? _shownClanId;
    private bool _isShowingMembership;

    public ClansContentInactive ContentInactive => _contentInactive;
    public ClansContentActive ContentActive => _contentActive;
    public ClansFooterTabs ClanTabsFooter => _contentActive.ClanTabsFooter;
    public ClansContentPreview ContentPreview => _contentPreview;
    public ClansPreviewFooter PreviewFooter => _contentPreview.PreviewFooter;

    public void Reset()
    {
        var clan = Player.ClanData.Clan;
        (_isShowingMembership, _shownClanId) = (true, clan?.Id);
        _contentInactive.Node.Active = clan is null;
        _contentActive.Node.Active = clan is not null;
        _preview.Active = false;
        if (clan is null)
            _contentInactive.Reset();
        else
            _contentActive.Reset();
    }

    /// <summary>Shows that clan alone, with the footer that joins it in the main menu's footer's place.</summary>
    public void PreviewClan(Clan clan)
    {
        _contentPreview.Setup(clan);
        (_contentInactive.Node.Active, _contentActive.Node.Active, _preview.Active) = (false, false, true);
    }

    public void ClosePreview()
    {
        (_contentInactive.Node.Active, _contentActive.Node.Active, _preview.Active) = (true, false, false);
    }

    protected override Node Layout()
    {
        var previewFooter = new ClansPreviewFooter(isPopup: false);
        _contentPreview = new ClansContentPreview(previewFooter);
        return Ui.Stack(
                Ui.Child(out _contentInactive).Fill().Margin(bottom: MainMenuTab.Height),
                Ui.Child(out _contentActive).Fill().Margin(bottom: MainMenuTab.Height).Hidden(),
                Ui.Column(
                        Theme.Gap,
                        Ui.Label("clans_preview_title", TextStyle.Title).Height(140),
                        _contentPreview.Node.Grow(),
                        previewFooter.Node.Height(Theme.ButtonHeight)
                    )
                    .Named("Preview")
                    .Pad(Theme.Gap, Theme.Gap)
                    .As(out _preview)
                    .Fill()
                    .Hidden()
            )
            .Named("Clans")
            .Fill()
            .With(new AccountWatcher(FollowMembership, AccountEvent.ClanJoined, AccountEvent.ClanLeft));
    }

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
