namespace Brimhold;

/// <summary>
/// The daily and the seasonal crusades on two tabs, each counting down to its reset: those to collect first, then
/// the new, the open and the collected; the advert chest heads the daily tab. What is shown is marked seen.
/// </summary>
public sealed class CrusadesPopup : Popup
{
    private ButtonBuilder _dailyButton = null!;
    private ButtonBuilder _seasonalButton = null!;
    private Badge _dailyBadge = null!;
    private Badge _seasonalBadge = null!;
    private ScrollView _scrollRect = null!;
    private Countdown _countdown = null!;
    private KeyedList<UserCrusade, int> _crusadeList = null!;
    private Node _adChest = null!;
    private SeasonMilestoneProgress _shards = null!;
    private bool _showSeasonal;

    /// <summary>Where collected shards fly to.</summary>
    public Node ShardTarget => _shards.Shard;

    public void Open()
    {
        _showSeasonal = false;
        // Opening draws it through its watcher; one that stays open is drawn here.
        if (IsOpen)
            Setup();
        OpenAsDialog();
    }

    public void TabClick(string tab)
    {
        _showSeasonal = tab == "Seasonal";
        Setup();
    }

    public void Setup()
    {
        LoadCrusades();
        _adChest.Active = !_showSeasonal;
        _scrollRect.Position = 1;
        _dailyButton.ShowAsTab(!_showSeasonal);
        _seasonalButton.ShowAsTab(_showSeasonal);
        _dailyButton.Button.ClickDisabled = !_showSeasonal;
        _seasonalButton.Button.ClickDisabled = _showSeasonal;
        var variables = Player.Variables;
        _countdown.Setup(null, _showSeasonal ? variables.SeasonalReset : variables.DailyReset, null);
        SetupTabBadges();
    }

    /// <summary>The shown tab's crusades in their order; the rows that stay are kept and moved.</summary>
    public void LoadCrusades()
    {
        var shown = Player
            .Crusades.Where(crusade => crusade.IsSeasonal == _showSeasonal)
            .OrderBy(GroupOf)
            .ThenBy(crusade => crusade.Type == CrusadeType.WatchAd ? 0 : 1)
            .ToList();
        _crusadeList.Show(shown);
        var seen = shown.Where(crusade => crusade.IsNew).Select(crusade => crusade.Id).ToList();
        if (seen.Count > 0)
            API.Crusades.SetCrusadesNotNew(seen);
    }

    /// <summary>Puts a collected crusade's row last, leaving the others as they stand.</summary>
    public void MoveToEnd(UserCrusade crusade) => _crusadeList.MoveToEnd(crusade.Id);

    public void SetupTabBadges()
    {
        Setup(_dailyBadge, seasonal: false);
        Setup(_seasonalBadge, seasonal: true);

        static void Setup(Badge badge, bool seasonal)
        {
            var crusades = Player.Crusades.Where(crusade => crusade.IsSeasonal == seasonal).ToList();
            var collectable = crusades.Count(crusade => !crusade.RewardReceived && crusade.CanBeClaimed);
            if (collectable > 0)
                badge.Setup(BadgeColor.Yellow, collectable, hideWhenZero: false);
            else
                badge.Setup(BadgeColor.Green, crusades.Count(crusade => crusade.IsNew));
        }
    }

    /// <summary>0 to collect, 1 new, 2 open, 3 collected; the first that applies.</summary>
    public static int GroupOf(UserCrusade crusade) =>
        crusade.CanBeClaimed && !crusade.RewardReceived ? 0
        : crusade.IsNew ? 1
        : !crusade.RewardReceived ? 2
        : 3;

    protected override Node Layout() =>
        Ui.Dialog(
                "main_menu_crusades",
                onClose: Close,
                Ui.Row(
                    Theme.SmallGap,
                    Tab("Daily", out _dailyButton, out _dailyBadge),
                    Tab("Seasonal", out _seasonalButton, out _seasonalBadge)
                ),
                Ui.Row(
                    Theme.SmallGap,
                    Ui.Label("crusades_resets_in", TextStyle.Strong.Left).Grow(),
                    Ui.Child(out _countdown).Scaled(0.7f)
                ),
                Ui.Scroll(
                        out _scrollRect,
                        Ui.Column(
                                Theme.Gap,
                                Ui.Child(out AdChest _).As(out _adChest),
                                Ui.List(
                                    out _crusadeList,
                                    crusade => crusade.Id,
                                    CrusadeItem.For,
                                    (row, crusade) => row.Setup(crusade)
                                )
                            )
                            // Room above the first row for the ribbons that stand out of its top edge.
                            .Pad(new Insets(0, 24, 0, 0))
                    )
                    .Height(1240),
                Ui.Child(out _shards).Margin(left: 20, right: 20)
            )
            .Named("Crusades")
            // A reload, the daily one too, deals the list anew.
            .With(new AccountWatcher(Setup))
            .With(new AccountWatcher(SetupTabBadges, AccountEvent.Crusades) { RedrawsWhenShown = false });

    private Node Tab(string tab, out ButtonBuilder button, out Badge badge) =>
        Ui.SmallButton($"crusades_tab_{tab.ToLowerInvariant()}", ButtonColor.DarkBlue, () => TabClick(tab))
            .Named(tab)
            .Expose(out button)
            .Holding(Ui.Child(out badge).CenteredAt(Anchor.TopRight, -20, -10))
            .Grow();
}
