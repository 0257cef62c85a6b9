/*
 * Places a row of three switches above the deck and emotes pages and shows one page at a time by
 * setting the active state of both nodes. Layout fills the button map by way of Switch, and
 * ShowTab walks that map to mark the chosen button. Every enabling starts again on the deck page.
 */
namespace Brimhold;

/// <summary>The switch between the pages of the cards tab, and the page that it shows.</summary>
public sealed class GearContent(GearBattleDeckTab deckPage, GearEmotesTab emotesPage) : View
{
    private readonly Dictionary<GearTabType, ButtonBuilder> _switches = [];

    /// <summary>
    /// Boards matches neither page and would hide both, which is why its switch calls
    /// Upcoming.Boards and leaves the current page in view.
    /// </summary>
    public void ShowTab(GearTabType tab)
    {
        deckPage.Node.Active = tab == GearTabType.BattleDeck;
        emotesPage.Node.Active = tab == GearTabType.Emotes;
        foreach (var (type, button) in _switches)
            button.ShowAsTab(type == tab);
    }

    protected override Node Layout() =>
        Ui.Column(
            Theme.Gap,
            Ui.Row(
                Theme.SmallGap,
                Switch(GearTabType.BattleDeck, "gear_tab_deck", () => ShowTab(GearTabType.BattleDeck)),
                Switch(GearTabType.Emotes, "gear_tab_emotes", () => ShowTab(GearTabType.Emotes)),
                Switch(GearTabType.Boards, "gear_tab_boards", Upcoming.Boards)
            ),
            deckPage.Node,
            emotesPage.Node.Hidden()
        );

    protected override void OnEnabled() => ShowTab(GearTabType.BattleDeck);

    private Node Switch(GearTabType tab, string key, Action onClick)
    {
        var node = Ui.Button(key, ButtonColor.DarkBlue, onClick).Height(112).Grow();
        _switches[tab] = node.Get<ButtonBuilder>();
        return node;
    }
}
