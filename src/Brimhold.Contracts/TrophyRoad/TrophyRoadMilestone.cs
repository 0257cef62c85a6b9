namespace Brimhold.TrophyRoad;

/// <summary>Rewards that can be collected once the season's highest trophy count reaches them.</summary>
public sealed class TrophyRoadMilestone
{
    public int TrophyCount { get; set; }
    public List<Reward> Rewards { get; set; } = [];
}
