namespace Brimhold.API;

/// <summary>The season pass.</summary>
public static class SeasonPass
{
    /// <summary>Collects and reveals the reward. On a failure it reads the pass again and tells the player; it never fails itself.</summary>
    public static async Task CollectSeasonMilestone(int milestoneNumber, bool isPremier)
    {
        try
        {
            var (milestone, shards) = await Utilities.Post<Result.SeasonPassCollectResult>(
                $"seasonPass/collect/{milestoneNumber}/{isPremier}"
            );
            if (isPremier)
                Player.SeasonPass.LastClaimedPremierMilestone = milestone.MilestoneNumber;
            else
                Player.SeasonPass.LastClaimedMilestone = milestone.MilestoneNumber;
            Player.SeasonPass.ShardCount = shards;
            RewardUtils.HandleRewards([isPremier ? milestone.PremierReward : milestone.FreeReward], open: true);
        }
        catch (Exception failure)
        {
            ResyncAfter(failure).Quietly();
        }
    }

    public static Task<Chest> CollectSeasonBonusChest() => Utilities.Post<Chest>("seasonPass/collect/seasonBonusChest");

    /// <summary>Replaces the held pass. Its subscribers stay with the old one.</summary>
    public static async Task<UserSeasonPass> ResyncSeasonPass()
    {
        var pass = await Utilities.Get<UserSeasonPass>("seasonPass");
        return Player.Data.SeasonPass = pass;
    }

    private static async Task ResyncAfter(Exception failure)
    {
        await ResyncSeasonPass();
        PopupManager.OopsPopup($"{Markup.Escape(failure.GetTextResponse().TrimEnd('.'))}. Season pass resynced.");
    }
}
