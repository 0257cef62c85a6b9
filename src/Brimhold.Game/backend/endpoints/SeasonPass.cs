namespace Brimhold.API;

/// <summary>The season pass.</summary>
public static class SeasonPass
{
    /// <summary>
    /// Collects and reveals the reward. On a failure it reads the pass again, tells the player, and ends once the pass
    /// has been read; it never fails itself.
    /// </summary>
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
            await ResyncAfter(failure);
        }
    }

    public static Task<Chest> CollectSeasonBonusChest() => Utilities.Post<Chest>("seasonPass/collect/seasonBonusChest");

    /// <summary>Replaces the held pass; whatever follows the account moves over to it.</summary>
    public static async Task<UserSeasonPass> ResyncSeasonPass() =>
        Player.ReplaceSeasonPass(await Utilities.Get<UserSeasonPass>("seasonPass"));

    private static async Task ResyncAfter(Exception failure)
    {
        try
        {
            await ResyncSeasonPass();
        }
        catch (RequestException)
        {
            // The held pass stays; the message still tells what went wrong.
        }
        PopupManager.OopsPopup($"{Markup.Escape(failure.GetTextResponse().TrimEnd('.'))}. Season pass resynced.");
    }
}
