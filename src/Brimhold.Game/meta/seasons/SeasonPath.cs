namespace Brimhold;

/// <summary>
/// The season's hundred milestones as one column, the last at the top, each row kept by its number; it is scrolled
/// to where the player stands, and again after every claim while it is shown.
/// </summary>
public sealed class SeasonPath : View
{
    private KeyedList<SeasonMilestone, int> _rows = null!;

    public ScrollView Scroll { get; private set; } = null!;

    /// <summary>The row of a milestone, once the path is shown.</summary>
    public SeasonMilestoneItem? Row(int milestoneNumber) => _rows.RowOf(milestoneNumber)?.Get<SeasonMilestoneItem>();

    /// <summary>The last milestone with every reward collected that the player can have of it.</summary>
    public static int LastCompleted(UserSeasonPass pass) =>
        pass.HasPremierPass
            ? Math.Min(pass.LastClaimedMilestone, pass.LastClaimedPremierMilestone)
            : pass.LastClaimedMilestone;

    public void Setup()
    {
        var milestones = GameData.Season.Milestones.Values.OrderByDescending(milestone => milestone.MilestoneNumber);
        _rows.Show(milestones);
        ScrollToClaimFront();
    }

    /// <summary>Centres the milestone after the last one completed.</summary>
    public void ScrollToClaimFront()
    {
        if (_rows.Items.Count > 0)
            _rows.ScrollTo(Math.Clamp(LastCompleted(Player.SeasonPass) + 1, 1, _rows.Items.Count), center: true);
    }

    protected override Node Layout() =>
        Ui.Scroll(
                out var scroll,
                Ui.List(
                    out _rows,
                    milestone => milestone.MilestoneNumber,
                    SeasonMilestoneItem.For,
                    (row, milestone) => row.Setup(milestone),
                    gap: 0
                )
            )
            .Set(_ => Scroll = scroll)
            .With(
                new AccountWatcher(ScrollToClaimFront, AccountEvent.FreeSeasonClaims, AccountEvent.PremierSeasonClaims)
                {
                    RedrawsWhenShown = false,
                }
            );
}
