namespace Brimhold.TrophyRoad;

/// <summary>The stadiums, leagues and milestones that players climb with their trophies.</summary>
public sealed class TrophyRoadData
{
    public const int FirstLegendaryTrophyCount = 700;
    public const int FirstLegendaryStadiumIndex = 3;

    /// <summary>Stadiums and leagues by their trophy count.</summary>
    public Dictionary<int, TrophyRoadStadium> Stadiums { get; set; } = [];

    /// <summary>Milestones by their trophy count.</summary>
    public Dictionary<int, TrophyRoadMilestone> Milestones { get; set; } = [];

    public TrophyRoadMilestone? GetNextMilestone(int trophyCount) =>
        Milestones
            .Values.Where(milestone => milestone.TrophyCount > trophyCount)
            .MinBy(milestone => milestone.TrophyCount);

    /// <summary>In rising order; the start is included and the end is not.</summary>
    public List<TrophyRoadMilestone> GetMilestonesBetween(int startTrophyCount, int endTrophyCount) =>
        [
            .. Milestones
                .Values.Where(milestone =>
                    milestone.TrophyCount >= startTrophyCount && milestone.TrophyCount < endTrophyCount
                )
                .OrderBy(milestone => milestone.TrophyCount),
        ];

    /// <summary>The milestones from this stop up to the next. The last stop has none.</summary>
    public List<TrophyRoadMilestone> GetMilestonesForStadium(int stadiumIndex) =>
        GetStadiumByIndex(stadiumIndex) is { } start && GetStadiumByIndex(stadiumIndex + 1) is { } end
            ? GetMilestonesBetween(start.TrophyCount, end.TrophyCount)
            : [];

    /// <summary>The highest stop that so many trophies reach.</summary>
    public TrophyRoadStadium? GetStadiumForTrophies(int trophyCount) =>
        Stadiums.Values.Where(stadium => stadium.TrophyCount <= trophyCount).MaxBy(stadium => stadium.TrophyCount);

    /// <summary>The lowest stop that so many trophies do not reach.</summary>
    public TrophyRoadStadium? GetNextStadiumForTrophies(int trophyCount) =>
        Stadiums.Values.Where(stadium => stadium.TrophyCount > trophyCount).MinBy(stadium => stadium.TrophyCount);

    public TrophyRoadStadium? GetStadiumForMilestone(TrophyRoadMilestone milestone) =>
        GetStadiumForTrophies(milestone.TrophyCount);

    public TrophyRoadStadium? GetNextStadiumForMilestone(TrophyRoadMilestone milestone) =>
        GetNextStadiumForTrophies(milestone.TrophyCount);

    public TrophyRoadStadium? GetStadiumByIndex(int stadiumIndex) =>
        Stadiums.Values.FirstOrDefault(stadium => stadium.StadiumIndex == stadiumIndex);
}
