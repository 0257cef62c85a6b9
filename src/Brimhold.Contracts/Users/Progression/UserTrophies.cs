/*
 * Keeps the trophy counts and works out the stadiums and unclaimed milestones from SeasonHighest
 * and the running game's design data. These derived values are computed on each read and left out
 * of the JSON. Setting CurrentCount announces the change but doesn't move the highest counts.
 */
using System.Text.Json.Serialization;

namespace Brimhold.Users;

/// <summary>Trophy counts and trophy-road claims. The road is measured against the season's highest count.</summary>
public sealed class UserTrophies
{
    public event Action? CurrentCountChanged;
    public event Action? LastClaimedMilestoneChanged;

    public int UserId { get; set; }

    public int CurrentCount
    {
        get;
        set
        {
            field = value;
            CurrentCountChanged?.Invoke();
        }
    }

    public int SeasonHighest { get; set; }
    public int LastSeasonHighest { get; set; }
    public int AllTimeHighest { get; set; }

    /// <summary>
    /// A trophy count, not an index: UnclaimedMilestoneCount compares it with each milestone's
    /// TrophyCount.
    /// </summary>
    public int LastClaimedMilestone
    {
        get;
        set
        {
            field = value;
            LastClaimedMilestoneChanged?.Invoke();
        }
    }

    public DateTime DateCreated { get; set; }

    /// <summary>The road starts at 0 trophies, so every player has a stadium.</summary>
    [JsonIgnore]
    public TrophyRoadStadium CurrentStadium => Road.GetStadiumForTrophies(SeasonHighest)!;

    [JsonIgnore]
    public TrophyRoadStadium? NextStadium => Road.GetNextStadiumForTrophies(SeasonHighest);

    /// <summary>
    /// With a last claim of 100 and a season's highest of 300, milestones at 200 and 300 count, but
    /// not the one at 100.
    /// </summary>
    [JsonIgnore]
    public int UnclaimedMilestoneCount =>
        Road.Milestones.Values.Count(milestone =>
            milestone.TrophyCount > LastClaimedMilestone && milestone.TrophyCount <= SeasonHighest
        );

    private static TrophyRoadData Road => RunningGame.Required.DesignData.TrophyRoad;
}
