/*
 * Keeps a progress bar in step with the player's shards and claims. The account watcher made in
 * Layout runs Setup, which picks the target: the milestone after the last one claimed, or the next
 * bonus chest. That choice also decides whether the numbered oval or the chest stands at the bar's
 * right end.
 */
namespace Brimhold;

/// <summary>The shards gathered towards the next milestone of the season pass, or after the last towards a bonus chest.</summary>
public sealed class SeasonMilestoneProgress : View
{
    private ProgressBar _progressBar = null!;
    private Node _shard = null!;
    private Node _goldOval = null!;
    private Label _milestoneNumber = null!;
    private Node _bonusChest = null!;
    private Label _bonusChestCount = null!;

    public Node Shard => _shard;

    /// <summary>
    /// The oval and the chest share the right end, and Setup keeps just one of them active.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Child(out _progressBar)
                    .Margin(left: 40, right: 50)
                    .Set(_ => _progressBar.Mask.With(new Image(Sprite.Named("brand/BarGroove"), ImageFit.Tile))),
                Ui.Icon("Shard", 88).As(out _shard).CenteredAt(Anchor.Left, 40),
                Ui.Panel(
                        Theme.Outlined(Theme.Highlight, 999),
                        Ui.Label(out _milestoneNumber, TextStyle.Small.Sized(TextSize.Body))
                    )
                    .As(out _goldOval)
                    .Size(104, 76)
                    .At(Anchor.Right),
                Ui.Image($"chests/{ChestType.SeasonBonus}")
                    // Inside the chest's corner, clear of the collect button beside it.
                    .Holding(Ui.Label(out _bonusChestCount, TextStyle.Small).CenteredAt(Anchor.BottomRight, -22, 20))
                    .As(out _bonusChest)
                    .Size(110)
                    .At(Anchor.Right, 0, 10)
            )
            .Height(76)
            .With(
                new AccountWatcher(
                    Setup,
                    AccountEvent.Shards,
                    AccountEvent.FreeSeasonClaims,
                    AccountEvent.PremierSeasonClaims
                )
            );

    private void Setup()
    {
        var (season, pass) = (GameData.Season, Player.SeasonPass);
        // Counted from the last free claim, not from the shards: with milestone 6 claimed, the bar
        // aims at 7 even if the shards already suffice for it.
        var next = pass.LastClaimedMilestone + 1;
        // Has to be set first, because the target and the oval below read this flag back. The
        // chest needs both a season that has bonus chests and a claim of the last milestone.
        _bonusChest.Active = SeasonPassBonusChest.HasBonusChest && next > UserSeasonPass.LastMilestone;
        // After the last milestone the shards gather towards the next bonus chest.
        _progressBar.Setup(
            new()
            {
                Color = ProgressBar.Color.Blue,
                Value = pass.ShardCount,
                TargetValue = _bonusChest.Active
                    ? UserSeasonPass.BonusChestPrice
                    : season.GetRequiredShardsForMilestone(next),
            }
        );
        _goldOval.Active = !_bonusChest.Active;
        _milestoneNumber.Text = $"{next}";
        // The number of the chest being filled, not of those collected: after 2 collected chests
        // it reads 3.
        _bonusChestCount.Text = $"{pass.BonusChestCount + 1}";
    }
}
