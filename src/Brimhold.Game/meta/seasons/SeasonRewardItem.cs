/*
 * Shows one track's reward of a milestone and lets the player claim it when its turn comes. Setup
 * stores the milestone and picks the background, then CheckStatus compares its number with the
 * claim counters of the player's season pass and switches between the check mark, the lock and the
 * collect button. The account watcher runs CheckStatus again when shards, claims or the premier
 * pass change, so the state is derived anew and not tracked here. Collect sends the claim and then
 * reads the status once more.
 */
namespace Brimhold;

/// <summary>
/// One reward of a season milestone, on the free track or the premier one: collected, to collect now, or locked.
/// With the premier pass the tracks take turns: free reward N, then premier reward N, then free reward N + 1.
/// </summary>
public sealed class SeasonRewardItem : View
{
    private static readonly ShapeStyle PremierLight = Theme.Outlined(Theme.Button(ButtonColor.Yellow).Fill, 32);
    private static readonly ShapeStyle PremierDark = Theme.Outlined(Theme.Button(ButtonColor.Orange).Fill, 32);
    private static readonly ShapeStyle FreeLight = Theme.Outlined(Theme.Button(ButtonColor.LightBlue).Fill, 32);
    private static readonly ShapeStyle FreeDark = Theme.Outlined(Theme.Button(ButtonColor.Blue).Fill, 32);

    private readonly bool _isPremier;
    /// <summary>
    /// Holds a blank milestone until Setup, so that a CheckStatus run by the watcher before then
    /// has something to read; number 0 makes it return at once.
    /// </summary>
    private SeasonMilestone _milestone = new();
    private Shape _background = null!;
    private RewardItem _reward = null!;
    private Node _complete = null!;
    private Node _lock = null!;
    private ButtonBuilder _collectButton = null!;

    public SeasonRewardItem()
        : this(isPremier: false) { }

    public SeasonRewardItem(bool isPremier) => _isPremier = isPremier;

    public bool IsComplete { get; private set; }

    /// <summary>
    /// The button's own visibility is the state, so this follows whatever the last CheckStatus
    /// decided.
    /// </summary>
    public bool IsCollectable => _collectButton.Node.Active;

    public void Setup(SeasonMilestone milestone)
    {
        _milestone = milestone;
        // Odd milestones take the dark shade and even ones the light, so neighbouring rows differ
        // in the column.
        _background.Style =
            milestone.MilestoneNumber % 2 == 1
                ? _isPremier
                    ? PremierDark
                    : FreeDark
                : _isPremier
                    ? PremierLight
                    : FreeLight;
        CheckStatus();
    }

    /// <summary>Reads the season pass that is held now, which a failed claim or a reload may have replaced.</summary>
    public void CheckStatus()
    {
        var (pass, number) = (Player.SeasonPass, _milestone.MilestoneNumber);
        if (number == 0)
            return;
        // Claims are counted as the last number reached, so with 5 claimed the milestones 1 to 5
        // are complete and 6 is not.
        IsComplete = (_isPremier ? pass.LastClaimedPremierMilestone : pass.LastClaimedMilestone) >= number;
        _complete.Active = IsComplete;
        var collectable = !IsComplete && IsCollectableNow(pass, number);
        _collectButton.Node.Active = collectable;
        _lock.Active = !IsComplete && !collectable;
        SetupReward();
    }

    /// <summary>The claim ends after a failure too, once the pass has been read again.</summary>
    public void Collect() =>
        CollectButton.Claim(
            _collectButton.Button,
            async () =>
            {
                await API.SeasonPass.CollectSeasonMilestone(_milestone.MilestoneNumber, _isPremier);
                CheckStatus();
            }
        );

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Child(out _reward).Size(176, 200).At(Anchor.Top, 0, -8),
                Ui.Icon("Crown", 60).At(Anchor.TopLeft, 14, -10).Set(crown => crown.Active = _isPremier),
                Ui.Icon("Check", 80).As(out _complete).Named("Complete").At(Anchor.BottomRight, -12, 12).Hidden(),
                Ui.Icon("Lock", 64).As(out _lock).Named("Lock").At(Anchor.BottomRight, -16, 16).Hidden(),
                Ui.Button("general_collect", ButtonColor.Green, Collect)
                    .Named("Collect")
                    .Expose(out _collectButton)
                    .Height(84)
                    .Margin(left: 24, right: 24, bottom: 12)
                    .Dock(Anchor.Bottom)
                    .Hidden()
            )
            .With(_background = new Shape(FreeDark))
            .Grow()
            .With(
                new AccountWatcher(
                    CheckStatus,
                    AccountEvent.Shards,
                    AccountEvent.FreeSeasonClaims,
                    AccountEvent.PremierSeasonClaims,
                    AccountEvent.PremierPass
                )
            );

    /// <summary>
    /// Only the number right after the track's last claim can pass. With the premier pass, free 5
    /// and premier 4 claimed, premier 5 is open and free 6 waits; once premier 5 is claimed the
    /// counters are equal and free 6 opens if the shards suffice. A pass bought at free 10 with
    /// premier 0 opens premier 1 to 10 in turn before free 11. Premier rewards need no shard check,
    /// as the free claim ahead of them had it.
    /// </summary>
    private bool IsCollectableNow(UserSeasonPass pass, int number) =>
        _isPremier
            ? number == pass.LastClaimedPremierMilestone + 1
                && pass.HasPremierPass
                && pass.LastClaimedMilestone > pass.LastClaimedPremierMilestone
            : number == pass.LastClaimedMilestone + 1
                && pass.ShardCount >= GameData.Season.GetRequiredShardsForMilestone(number)
                && (!pass.HasPremierPass || pass.LastClaimedMilestone == pass.LastClaimedPremierMilestone);

    /// <summary>
    /// Run at each status check, because whether a chest can be clicked depends on IsComplete.
    /// </summary>
    private void SetupReward() =>
        _reward.Setup(
            _isPremier ? _milestone.PremierReward : _milestone.FreeReward,
            showQuantity: true,
            Localization.Get(
                "popup_chest_info_info_season_milestone_to_unlock",
                ("color", Colors.Gold),
                ("milestone", _milestone.MilestoneNumber)
            ),
            chestClickable: !IsComplete
        );
}
