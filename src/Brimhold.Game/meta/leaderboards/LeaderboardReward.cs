namespace Brimhold;

/// <summary>One reward of a leaderboard chest: its amount, or a clock where it is kept only for a while.</summary>
public sealed class LeaderboardReward : View
{
    private RewardItem _reward = null!;
    private Label _quantity = null!;
    private Node _timedReward = null!;

    public void Setup(Reward reward, bool timed)
    {
        _reward.Setup(reward, showQuantity: false);
        _quantity.Text = $"x{reward.Quantity}";
        _quantity.Node.Active = !timed;
        _timedReward.Active = timed;
    }

    protected override Node Layout() =>
        Ui.Column(
                4,
                Ui.Child(out _reward).Size(88, 104),
                Ui.Stack(
                        Ui.Label(out _quantity, TextStyle.Strong.Sized(TextSize.Tiny)).Named("Quantity"),
                        Ui.Icon("Clock", 40).Named("Timed").As(out _timedReward)
                    )
                    .Height(48)
            )
            .Width(100);
}
