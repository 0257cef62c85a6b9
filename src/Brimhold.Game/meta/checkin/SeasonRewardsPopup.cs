namespace Brimhold;

/// <summary>
/// The season's calendar: 20 days and the final one, a reward each. It is drawn when it opens, so an open calendar
/// stays as it was when the UTC day turns.
/// </summary>
public sealed class SeasonRewardsPopup : Popup
{
    private const int Days = UserSeasonRewards.DayCount - 1;

    private readonly SeasonDailyRewardItem[] _rewards =
    [
        .. Enumerable.Range(0, Days).Select(_ => new SeasonDailyRewardItem()),
    ];
    private readonly SeasonDailyRewardItem _finalReward = new(isFinalReward: true);

    public void Open()
    {
        Setup();
        OpenAsDialog();
    }

    public void Setup()
    {
        var days = GameData.Season.DailyRewards;
        foreach (var (index, cell) in _rewards.Index())
            cell.Setup(index + 1, days.GetValueOrDefault(index + 1)?.Reward ?? new());
        _finalReward.Setup(
            UserSeasonRewards.DayCount,
            days.GetValueOrDefault(UserSeasonRewards.DayCount)?.Reward ?? new()
        );
    }

    protected override Node Layout() =>
        Ui.Dialog(
                "popup_season_rewards_title",
                onClose: Close,
                Ui.Label("popup_season_rewards_description", TextStyle.Note),
                Ui.Grid(
                    4,
                    SeasonDailyRewardItem.CellSize,
                    13,
                    [.. _rewards.Select((cell, index) => cell.Node.Named($"Day{index + 1}"))]
                ),
                _finalReward.Node.Named($"Day{UserSeasonRewards.DayCount}")
            )
            .Named("SeasonRewards");
}
