/*
 * Shows one milestone with its two rewards and colours it by the player's progress. For builds a
 * row and Setup fills it, while SetupNumber only restyles the bar and the number, so the account
 * watcher can run it again after a claim or a change of the pass without refilling the rewards.
 */
namespace Brimhold;

/// <summary>
/// A row of the season pass: its stretch of the bar, the premier reward, the milestone's number and the free reward.
/// The number turns gold once every reward that the player can have of it is collected.
/// </summary>
public sealed class SeasonMilestoneItem : View
{
    public const float RowHeight = 330;

    private static readonly ShapeStyle Reached = new(Theme.Button(ButtonColor.LightBlue).Fill);
    private static readonly ShapeStyle Blue = Theme.Outlined(Theme.Lilac, 999);
    private static readonly ShapeStyle Gold = Theme.Outlined(Theme.Highlight, 999);

    private SeasonMilestone _milestone = new();
    private SeasonRewardItem _premierReward = null!;
    private SeasonRewardItem _freeReward = null!;
    private Shape _bar = null!;
    private Shape _number = null!;
    private Label _numberText = null!;

    public int MilestoneNumber => _milestone.MilestoneNumber;

    public SeasonRewardItem Premier => _premierReward;

    public SeasonRewardItem Free => _freeReward;

    public static SeasonMilestoneItem For(SeasonMilestone milestone)
    {
        var row = new SeasonMilestoneItem();
        row.Node.Named($"Milestone{milestone.MilestoneNumber}");
        row.Setup(milestone);
        return row;
    }

    public void Setup(SeasonMilestone milestone)
    {
        // Stored before SetupNumber runs, since that reads the number through MilestoneNumber.
        _milestone = milestone;
        _numberText.Text = $"{milestone.MilestoneNumber}";
        _premierReward.Setup(milestone);
        _freeReward.Setup(milestone);
        SetupNumber();
    }

    public void SetupNumber()
    {
        // Number 0 stands for no milestone, so the styles given in Layout stay.
        if (MilestoneNumber == 0)
            return;
        var pass = Player.SeasonPass;
        // The bar follows completion and not claims: if the last completed milestone is 7, rows 1
        // to 7 are filled and row 8 is not.
        _bar.Style = MilestoneNumber <= SeasonPath.LastCompleted(pass) ? Reached : Theme.Bar;
        // With free rewards claimed up to 5 and premier ones up to 3, a pass holder sees gold on
        // rows 1 to 3 and blue on 4 and 5. Without the pass, rows 1 to 5 are gold, so gaining the
        // pass can turn a row blue again.
        var done =
            pass.LastClaimedMilestone >= MilestoneNumber
            && (!pass.HasPremierPass || pass.LastClaimedPremierMilestone >= MilestoneNumber);
        _number.Style = done ? Gold : Blue;
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Stack().With(_bar = new Shape(Theme.Bar)).Width(48),
                Ui.Row(
                        Theme.Gap,
                        (_premierReward = new SeasonRewardItem(isPremier: true)).Node.Named("Premier"),
                        Ui.Panel(Blue, Ui.Label(out _numberText, TextStyle.Small.Sized(TextSize.Body)))
                            .Set(badge => _number = badge.Get<Shape>()!)
                            .Size(110, 80),
                        (_freeReward = new SeasonRewardItem()).Node.Named("Free")
                    )
                    .Pad(Theme.Gap, 14)
            )
            .Height(RowHeight)
            .With(
                new AccountWatcher(
                    SetupNumber,
                    AccountEvent.FreeSeasonClaims,
                    AccountEvent.PremierSeasonClaims,
                    AccountEvent.PremierPass
                )
            );
}
