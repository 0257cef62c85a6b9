namespace Brimhold.API;

/// <summary>The trophy road.</summary>
public static class TrophyRoad
{
    /// <summary>Collects the milestone and reveals its rewards.</summary>
    public static async Task<TrophyRoadMilestone> CollectTrophyRoadMilestone(int trophyCount)
    {
        var milestone = await Utilities.Post<TrophyRoadMilestone>($"trophyRoad/collect/{trophyCount}");
        Player.Trophies.LastClaimedMilestone = trophyCount;
        RewardUtils.HandleRewards(milestone.Rewards, open: true);
        return milestone;
    }
}
