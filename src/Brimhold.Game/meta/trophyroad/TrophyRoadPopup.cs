/*
 * Shows the whole trophy road in one scroll view, with a bar, a path of stops and a trophy count
 * marker laid over each other, above a fixed footer. Layout creates these parts and attaches the
 * bar to the path and the marker, so it has to run before any method that touches the fields. Open
 * and Claimed then take the same three steps: they set up the path, fill the footer and choose the
 * scroll position from Player.Trophies. The path goes first because the scroll step looks for its
 * target among the path's milestones.
 */
namespace Brimhold;

/// <summary>
/// The whole trophy road on one screen, scrolled to the next milestone to collect, or to the top of the bar when
/// every milestone reached has been collected. The footer shows the stadium that the player stands in.
/// </summary>
public sealed class TrophyRoadPopup : FullscreenPopup
{
    /// <summary>
    /// Shared by the bar and the count marker, so that the marker stays on the bar when this
    /// changes.
    /// </summary>
    private const float BarLeft = 98;

    private ScrollView _scrollRect = null!;
    private TrophyRoadBar _trophyRoadBar = null!;
    private TrophyRoadPath _trophyRoadPath = null!;
    private TrophyCountMarker _trophyCountMarker = null!;
    private Image _currentStadiumIcon = null!;
    private Label _currentStadiumName = null!;
    private Label _currentStadiumNumber = null!;

    public TrophyRoadPath Path => _trophyRoadPath;

    public void Open()
    {
        // The named arguments select the inherited overload, so this is no recursion.
        Open(hasOverlay: false, closeOnOverlayClick: false);
        _trophyRoadPath.Setup();
        SetupFooter();
        ScrollToRelevantLocation();
    }

    public void SetupFooter()
    {
        // One index picks the icon, the name and the number, which keeps the three in agreement.
        var index = Player.Trophies.CurrentStadium.StadiumIndex;
        _currentStadiumIcon.Sprite = TrophyRoadAssets.GetStop(index);
        _currentStadiumName.Text = Localization.TrophyRoad.GetName(index);
        _currentStadiumNumber.Text = Localization.TrophyRoad.GetNumber(index);
    }

    public void ScrollToRelevantLocation()
    {
        // Needed before either branch, as ScrollToProgressBar reads its target from the bar. The
        // height returned is of no use here.
        _trophyRoadBar.SetupAndReturnHeight();
        // With nothing unclaimed the rows are not searched at all. With something unclaimed but no
        // row for it, the search returns false and the view falls back to the bar.
        if (Player.Trophies.UnclaimedMilestoneCount <= 0 || !ScrollToNextMilestone())
            ScrollToProgressBar();
    }

    public void ScrollToProgressBar() => _scrollRect.ScrollTo(_trophyRoadBar.TrophyProgressBarTop, center: true);

    /// <summary>False when the next milestone has no row: it lies at or above the last stop.</summary>
    public bool ScrollToNextMilestone()
    {
        var claimed = Player.Trophies.LastClaimedMilestone;
        // Takes the first match in list order, so the rows must ascend by trophy count. With 300
        // claimed and rows at 200, 300 and 400, the strict comparison passes over 300 and picks
        // 400.
        if (_trophyRoadPath.Milestones.FirstOrDefault(row => row.Milestone.TrophyCount > claimed) is not { } next)
            return false;
        _scrollRect.ScrollTo(next.Notch, center: true);
        return true;
    }

    protected override Node Layout()
    {
        var layout = Ui.Stack(
                Ui.Backdrop(),
                Ui.Column(
                    0,
                    Ui.Panel(
                            Theme.Button(ButtonColor.Blue) with
                            {
                                Radius = 0,
                            },
                            Ui.Label("main_menu_trophy_road", TextStyle.Title)
                        )
                        .Height(150),
                    Ui.Scroll(
                            out _scrollRect,
                            Ui.Stack(
                                    Ui.Child(out _trophyRoadBar).Dock(Anchor.Left).Margin(left: BarLeft),
                                    Ui.Child(out _trophyRoadPath),
                                    Ui.Child(out _trophyCountMarker).Dock(Anchor.Left).Margin(left: BarLeft)
                                )
                                .Pad(0, 40)
                        )
                        .Grow(),
                    Ui.Row(
                            Theme.Gap,
                            Ui.Image(out _currentStadiumIcon).Size(220),
                            Ui.Column(
                                    0,
                                    Ui.Label(out _currentStadiumNumber, TextStyle.Caption.Left),
                                    Ui.Label(out _currentStadiumName, TextStyle.Title.Sized(TextSize.Title).Left)
                                )
                                .Grow(),
                            Ui.IconButton("Close", ButtonColor.Red, Close, size: 200)
                                .Named("FooterCloseButton")
                                .Size(240, 250)
                        )
                        .On(Theme.Panel with { Radius = 0 })
                        .Pad(40, 20)
                        .Height(300)
                        .Named("Footer")
                )
            )
            .Named("TrophyRoad")
            .Fill()
            .Shield()
            .With(new AccountWatcher(Claimed, AccountEvent.TrophyClaims) { RedrawsWhenShown = false });
        // Has to follow the tree above, whose out arguments assign the three fields.
        _trophyRoadBar.Attach(_trophyRoadPath, _trophyCountMarker);
        return layout;
    }

    /// <summary>A claim, or a reload, moves the marks and the place to look at.</summary>
    private void Claimed()
    {
        _trophyRoadPath.Setup();
        SetupFooter();
        ScrollToRelevantLocation();
    }
}
