/*
 * Lays out one crit row by giving the player and a percent figure to the base's PlayerRow, 180
 * high for the first three places and 140 below.
 */
namespace Brimhold;

/// <summary>A place by critical damage.</summary>
public sealed class CritLeaderboardRowItem(int place, CritLeaderboardRow row) : LeaderboardRowItem(place)
{
    protected override Node Layout() =>
        PlayerRow(
                new(row.UserId, row.Username, row.Avatar, row.AvatarFrame),
                Figure("Crit", $"{row.CriticalDamage}%", "Crit")
            )
            .On(Background(Place))
            .Pad(Theme.SmallGap, 12)
            .Height(IsTopPlace ? 180 : 140);
}
