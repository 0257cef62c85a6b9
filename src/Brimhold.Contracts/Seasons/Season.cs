namespace Brimhold.Seasons;

/// <summary>A stretch of time with its own pass and check-in calendar.</summary>
public sealed class Season
{
    public string Name { get; set; } = "";
    public int Number { get; set; }
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }

    /// <summary>Steps: each price holds from the milestone of its key up to the next key.</summary>
    public Dictionary<int, int> RequiredShards { get; set; } = [];

    /// <summary>By milestone number, from 1.</summary>
    public Dictionary<int, SeasonMilestone> Milestones { get; set; } = [];

    /// <summary>By day, from 1.</summary>
    public Dictionary<int, SeasonDailyReward> DailyRewards { get; set; } = [];

    public int GetRequiredShardsForMilestone(int milestoneNumber) =>
        RequiredShards.Where(step => step.Key <= milestoneNumber).DefaultIfEmpty().MaxBy(step => step.Key).Value;
}
