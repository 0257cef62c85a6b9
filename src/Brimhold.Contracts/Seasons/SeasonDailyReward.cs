namespace Brimhold.Seasons;

/// <summary>What one day of the check-in calendar grants.</summary>
public sealed class SeasonDailyReward
{
    public int Day { get; set; }
    public Reward Reward { get; set; } = new();
}
