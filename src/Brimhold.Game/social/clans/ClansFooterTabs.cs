namespace Brimhold.Clans;

/// <summary>
/// The footer of a member's clans tab: home, chat, and wars, which are not offered and only say that they are coming.
/// </summary>
public sealed class ClansFooterTabs(Action<ClanTabType> tabSwitched) : View
{
    private readonly List<ClansFooterTab> _tabs = [];

    public ClanTabType ActiveTab { get; private set; } = ClanTabType.Home;

    public IReadOnlyList<ClansFooterTab> Tabs => _tabs;

    public void SwitchTabs(ClanTabType type)
    {
        if (type == ClanTabType.Wars)
        {
            Upcoming.ClanWars();
            return;
        }
        ActiveTab = type;
        foreach (var tab in _tabs)
            tab.ClanTabChanged(type);
        tabSwitched(type);
    }

    public void Reset() => SwitchTabs(ClanTabType.Home);

    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                Tab(ClanTabType.Home, "Home"),
                Tab(ClanTabType.Chat, "Chat"),
                Tab(ClanTabType.Wars, "Swords")
            )
            .On(Theme.Panel)
            .Pad(Theme.SmallGap, 0)
            .Height(ClansFooterTab.Height);

    private Node Tab(ClanTabType type, string icon)
    {
        var tab = new ClansFooterTab(type, icon, SwitchTabs);
        _tabs.Add(tab);
        return tab.Node;
    }
}
