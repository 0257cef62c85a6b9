namespace Brimhold;

/// <summary>A place by trophies, with the chest that it earns when the season ends.</summary>
public sealed class PVPLeaderboardRowItem(int place, PVPLeaderboardRow row) : LeaderboardRowItem(place)
{
    protected override Node Layout() =>
        PlayerRow(
                new(row.UserId, row.Username, row.Avatar, row.AvatarFrame),
                Figure("Trophy", $"{row.TrophyCount}", "Trophies"),
                Chest(Place)
            )
            .On(Background(Place))
            .Pad(Theme.SmallGap, 12)
            .Height(IsTopPlace ? 180 : 140);
}
