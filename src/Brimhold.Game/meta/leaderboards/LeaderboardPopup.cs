/*
 * Shows one of three boards at a time inside a single scroll view. Open fills the tabs on its
 * first call only, then goes through SwitchTabs, which shows the chosen board, marks its button,
 * sets the title and scrolls up. SwitchTabs uses the title, the scroll view and the tab buttons
 * that Layout creates, so Layout has to run first.
 */
namespace Brimhold;

/// <summary>The season's rankings on three boards: by trophies, by COOP waves and by critical damage.</summary>
public sealed class LeaderboardPopup : Popup
{
    private readonly PVPLeaderboardTab _pvpTab = new();
    private readonly COOPLeaderboardTab _coopTab = new();
    private readonly CritLeaderboardTab _critTab = new();
    private readonly Dictionary<LeaderboardTabType, ButtonBuilder> _tabButtons = [];
    private Label _title = null!;
    private ScrollView _scrollRect = null!;
    private Node _scrollToTop = null!;
    private bool _filled;

    /// <summary>
    /// Starts as None, which matches no board, so the first switch to PVP is not taken for a
    /// repeat.
    /// </summary>
    public LeaderboardTabType CurrentTab { get; private set; }

    public void Open()
    {
        // The boards are those of the design data that the menu was entered with.
        if (!_filled)
        {
            _filled = true;
            _pvpTab.Setup();
            _coopTab.Setup();
            _critTab.Setup();
        }
        OpenAsDialog();
        SwitchTabs(LeaderboardTabType.PVP);
    }

    public void SwitchTabs(LeaderboardTabType type)
    {
        // A click on the tab already shown, or a reopening while PVP is current, ends here and
        // leaves the scroll position alone.
        if (type == CurrentTab)
            return;
        CurrentTab = type;
        foreach (var (tab, content) in Tabs)
        {
            content.Node.Active = tab == type;
            _tabButtons[tab].ShowAsTab(tab == type);
        }
        _title.Text = Localization.Get(
            type switch
            {
                LeaderboardTabType.COOP => "popup_leaderboard_coop_tab_title",
                LeaderboardTabType.Crit => "popup_leaderboard_crit_tab_title",
                _ => "popup_leaderboard_pvp_tab_title",
            }
        );
        // The boards share one scroll view, so the offset reached on the last board would
        // otherwise carry over to this one.
        ScrollToTop();
    }

    public void ScrollToTop() => _scrollRect.Position = 1;

    public void RewardsListClicked() => PopupManager.GetPopup<LeaderboardRewardsListPopup>().Open();

    public static void PreviousSeasonLeadersClicked() =>
        PopupManager.LocalizedInfoPopup("popup_leaderboard_previous_season_not_ready");

    /// <summary>
    /// SwitchTabs walks this list and looks up a button for each entry, so a new board also needs a
    /// TabButton and a place in the scroll stack in Layout; without the button the lookup throws.
    /// </summary>
    private IEnumerable<(LeaderboardTabType, LeaderboardTab)> Tabs =>
        [(LeaderboardTabType.PVP, _pvpTab), (LeaderboardTabType.COOP, _coopTab), (LeaderboardTabType.Crit, _critTab)];

    protected override Node Layout()
    {
        var dialog = Ui.Dialog(
            out _title,
            onClose: Close,
            Ui.Row(
                Theme.SmallGap,
                TabButton(LeaderboardTabType.PVP, "general_pvp"),
                TabButton(LeaderboardTabType.COOP, "general_coop"),
                TabButton(LeaderboardTabType.Crit, "popup_leaderboard_crit_tab")
            ),
            Ui.Stack(
                    Ui.Scroll(
                        out _scrollRect,
                        Ui.Stack(_pvpTab.Node, _coopTab.Node.Hidden(), _critTab.Node.Hidden()).AlignChildren(Anchor.Top)
                    ),
                    Ui.IconButton("ArrowUp", ButtonColor.Blue, ScrollToTop, 100)
                        .Named("ScrollToTop")
                        .At(Anchor.BottomRight, 12, 12)
                        .Hidden()
                        .As(out _scrollToTop)
                )
                .Height(1300),
            Ui.Row(
                Theme.SmallGap,
                Ui.SmallButton("popup_leaderboard_rewards", ButtonColor.Green, RewardsListClicked).Grow(),
                Ui.SmallButton("popup_leaderboard_previous_season", ButtonColor.Blue, PreviousSeasonLeadersClicked)
                    .Grow()
            )
        );
        _scrollRect.Changed += _ => StartRoutine(ShowScrollToTopNextFrame());
        return dialog;
    }

    /// <summary>
    /// Waits a frame before reading the position, so the arrow follows where the scroll view stands
    /// by then and not the value passed to the event.
    /// </summary>
    private System.Collections.IEnumerator ShowScrollToTopNextFrame()
    {
        yield return null;
        // Position 1 is the top. The margin keeps the arrow hidden at 0.995, while 0.98 shows it.
        _scrollToTop.Active = _scrollRect.Position < 0.99f;
    }

    private Node TabButton(LeaderboardTabType tab, string key)
    {
        var node = Ui.SmallButton(key, ButtonColor.DarkBlue, () => SwitchTabs(tab)).Named($"{tab}").Grow();
        _tabButtons[tab] = node.Get<ButtonBuilder>();
        return node;
    }
}
