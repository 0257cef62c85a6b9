namespace Brimhold;

/// <summary>
/// A milestone of the trophy road and its reward: collected, to collect now, with a note of the trophies still
/// missing, or locked in the dark. The path marks it collectable or noted; its own set-up hides the button and the
/// note, and the marks keep it out of the dark.
/// </summary>
public sealed class TrophyRoadMilestoneItem : TrophyRoadItem
{
    public const float RowHeight = 390;

    private const float BoxWidth = 662;
    private const float BoxHeight = RowHeight - 30;

    /// <summary>
    /// From the box's pivot to its middle, where the tour of the menu frames the row: the pivot is placed so that
    /// this offset lands there.
    /// </summary>
    public static readonly Vector2 HighlightOffset = new(615, -140);

    private Node _container = null!;
    private Node _complete = null!;
    private Node _note = null!;
    private Label _noteText = null!;
    private ButtonBuilder _collectButton = null!;
    private Label _trophyCount = null!;
    private RewardItem _reward = null!;
    private Node _countPill = null!;
    private bool _darkContainer;
    private bool _isComplete;
    private bool _isSurpassed;
    private bool _isCollectible;
    private bool _showNote;

    public TrophyRoadMilestone Milestone { get; private set; } = new();

    public override Node Notch => _countPill;

    /// <summary>The row's box, with the reward and its button.</summary>
    public Node Box => _container;

    public bool IsCollectible => _isCollectible;

    public void Setup(TrophyRoadMilestone milestone, bool darkContainer)
    {
        (Milestone, _darkContainer) = (milestone, darkContainer);
        Setup();
    }

    public void Setup()
    {
        var trophies = Player.Trophies;
        TrophyCount = Milestone.TrophyCount;
        _trophyCount.Text = $"{Milestone.TrophyCount}";
        _container.Get<Shape>().Style = TrophyRoadPath.Container(_darkContainer);
        _isSurpassed = trophies.SeasonHighest >= Milestone.TrophyCount;
        _isComplete = trophies.LastClaimedMilestone >= Milestone.TrophyCount;
        _complete.Active = _isComplete;
        // The path shows the button and the note again where they still apply; the marks keep the row lit till then.
        _collectButton.Node.Active = false;
        _note.Active = false;
        ApplyMaterial();
        SetupReward();
    }

    public void ApplyMaterial() =>
        _container.Tint = _isSurpassed || _isCollectible || _isComplete || _showNote ? Color.White : Dark;

    public void SetupReward()
    {
        _reward.Node.Active = Milestone.Rewards.Count > 0;
        if (Milestone.Rewards is [var reward, ..])
            _reward.Setup(
                reward,
                showQuantity: true,
                Localization.Get(
                    "popup_chest_info_info_trophies_to_unlock",
                    ("color", Colors.Gold),
                    ("trophies", Milestone.TrophyCount)
                ),
                chestClickable: !_isComplete
            );
    }

    public void SetCollectible()
    {
        _isCollectible = true;
        _collectButton.Node.Active = true;
        ApplyMaterial();
    }

    /// <summary>The trophies still missing count from the current trophies, not the season's best.</summary>
    public void ShowNote()
    {
        _showNote = true;
        _note.Active = true;
        _noteText.Text = Localization.Get(
            "trophy_road_obtain_reward",
            ("number", Milestone.TrophyCount - Player.Trophies.CurrentCount)
        );
        ApplyMaterial();
    }

    /// <summary>The backend decides whether the claim holds; a refusal leaves the row as it was.</summary>
    public void Collect() =>
        CollectButton.Claim(
            _collectButton.Button,
            async () =>
            {
                try
                {
                    await API.TrophyRoad.CollectTrophyRoadMilestone(Milestone.TrophyCount);
                    Setup();
                }
                catch (RequestException)
                {
                    // The request layer has logged it, and the account is as it was.
                }
            }
        );

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        Theme.Gap,
                        Ui.Child(out _reward).Size(230, 260),
                        Ui.Stack(
                                Ui.Icon("Check", 110).As(out _complete).Named("Complete").Hidden(),
                                Ui.Button("general_collect", ButtonColor.Green, Collect)
                                    .Named("Collect")
                                    .Expose(out _collectButton)
                                    .Height(110)
                                    .Hidden(),
                                Ui.Panel(Theme.Row, Ui.Label(out _noteText, TextStyle.Body))
                                    .Pad(24, 18)
                                    .As(out _note)
                                    .Named("Note")
                                    .Hidden()
                            )
                            .Grow()
                    )
                    .On(TrophyRoadPath.Container(dark: false))
                    .As(out _container)
                    .Pad(30, 30)
                    .Width(BoxWidth)
                    .Margin(
                        left: TrophyRoadPath.RowIndent,
                        top: (RowHeight - BoxHeight) / 2,
                        bottom: (RowHeight - BoxHeight) / 2
                    )
                    .Align(Anchor.Left)
                    .Pivot(new Vector2(0.5f, 0.5f) - HighlightOffset / new Vector2(BoxWidth, BoxHeight)),
                CountPill(out _trophyCount).As(out _countPill).CenteredAt(Anchor.Left, TrophyRoadPath.PillLeft + 90)
            )
            .Height(RowHeight);
}
