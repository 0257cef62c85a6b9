namespace Brimhold;

/// <summary>The chests that the places of a board earn at the season's end, at the player's stadium.</summary>
public sealed class LeaderboardRewardsListPopup : Popup
{
    /// <summary>The first place of each chest's range, and the last.</summary>
    private static readonly (int First, int Last)[] Ranges = [(1, 1), (2, 2), (3, 3), (4, 7), (8, 15), (16, 25)];

    private readonly List<LeaderboardRewardsListRow> _rows = [];

    public void Open()
    {
        var stadium = Player.Trophies.CurrentStadium.StadiumIndex;
        foreach (var ((first, _), row) in Ranges.Zip(_rows))
        {
            var type = ChestUtils.ForLeaderboardPlace(first);
            row.Setup(type, ChestUtils.GetChestByType(type, stadium));
        }
        OpenAsDialog();
    }

    protected override Node Layout()
    {
        foreach (var (first, last) in Ranges)
            _rows.Add(
                new LeaderboardRewardsListRow(
                    first == last
                        ? Localization.Get("popup_leaderboard_place", ("number", first))
                        : Localization.Get("popup_leaderboard_places", ("from", first), ("to", last))
                )
            );
        return Ui.Dialog(
            "popup_leaderboard_rewards_title",
            onClose: Close,
            Ui.Column(Theme.SmallGap, [.. _rows.Select(row => row.Node)])
        );
    }
}
