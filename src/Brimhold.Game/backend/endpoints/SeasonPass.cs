namespace Brimhold.API;

/// <summary>The season pass.</summary>
public static class SeasonPass
{
    /// <summary>
    /// Collects and reveals the reward. On a refusal it reads the pass again, tells the player, and ends once the pass
    /// has been read; the request never fails the caller.
    /// </summary>
    public static async Task CollectSeasonMilestone(int milestoneNumber, bool isPremier)
    {
        Result.SeasonPassCollectResult answer;
        try
        {
            answer = await Utilities.Post<Result.SeasonPassCollectResult>(
                $"seasonPass/collect/{milestoneNumber}/{isPremier}"
            );
        }
        catch (Exception failure)
        {
            await ResyncAfter(failure);
            return;
        }
        // The backend has paid: whatever goes wrong from here on is no refused claim.
        var (milestone, shards) = answer;
        if (isPremier)
            Player.SeasonPass.LastClaimedPremierMilestone = milestone.MilestoneNumber;
        else
            Player.SeasonPass.LastClaimedMilestone = milestone.MilestoneNumber;
        Player.SeasonPass.ShardCount = shards;
        RewardUtils.HandleRewards([isPremier ? milestone.PremierReward : milestone.FreeReward], open: true);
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
            // The held pass stays as it was, so the message tells only what went wrong.
            PopupManager.OopsPopup(failure);
            return;
        }
        PopupManager.OopsPopup($"{Markup.Escape(failure.GetTextResponse().TrimEnd('.'))}. Season pass resynced.");
    }
}
