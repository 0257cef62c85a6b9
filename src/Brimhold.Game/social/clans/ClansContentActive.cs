namespace Brimhold.Clans;

/// <summary>A member's clans tab: the home or the chat of his clan, above the footer that switches between them.</summary>
public sealed class ClansContentActive : View
{
    /// <summary>Keeps the footer clear of the main menu's chosen tab, which rises out of its bar.</summary>
    private const float FooterLift = 64;
    private const float FooterSpace = ClansFooterTab.Height + FooterLift + Theme.SmallGap;

    private ClanTabHome _homeTab = null!;
    private ClanTabChat _chatTab = null!;
    private ClansFooterTabs _clanTabsFooter = null!;

    public ClanTabHome HomeTab => _homeTab;
    public ClanTabChat ChatTab => _chatTab;
    public ClansFooterTabs ClanTabsFooter => _clanTabsFooter;

    /// <summary>Every visit starts at home.</summary>
    public void Reset() => _clanTabsFooter.Reset();

    public void TabSwitched(ClanTabType type)
    {
        _homeTab.Node.Active = type == ClanTabType.Home;
        _chatTab.Node.Active = type == ClanTabType.Chat;
    }

    protected override Node Layout()
    {
        _clanTabsFooter = new ClansFooterTabs(TabSwitched);
        return Ui.Stack(
                Ui.Stack(Ui.Child(out _homeTab).Fill(), Ui.Child(out _chatTab).Fill().Hidden())
                    .Fill()
                    .Margin(bottom: FooterSpace),
                _clanTabsFooter.Node.Dock(Anchor.Bottom).Margin(Theme.Gap, 0, Theme.Gap, FooterLift)
            )
            .Fill();
    }
}
