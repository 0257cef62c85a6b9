namespace Brimhold.Seasons;

/// <summary>One step of the season pass, with the reward of each track.</summary>
public sealed class SeasonMilestone
{
    public int MilestoneNumber { get; set; }
    public Reward PremierReward { get; set; } = new();
    public Reward FreeReward { get; set; } = new();
}
