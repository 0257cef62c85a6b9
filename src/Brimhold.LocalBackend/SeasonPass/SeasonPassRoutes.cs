/*
 * Serves the season pass and collects its rewards. Both collecting routes read the season at the
 * work's time, check the claim against the player's stored pass, and only then change it and hand
 * the reward to Grants. Progress on each track is one number, the last milestone claimed, so the
 * checks in Collect keep the two tracks in step by comparing those numbers.
 */
using Brimhold.API.Result;

namespace Brimhold.LocalBackend;

/// <summary>
/// The season pass: the free track is paid with shards, one milestone after the other; the premier track is for holders
/// of the premier pass, costs nothing and follows the free one, which waits for it. After the last milestone every
/// further <see cref="UserSeasonPass.BonusChestPrice"/> shards buy a bonus chest, from the second season on.
/// </summary>
public static class SeasonPassRoutes
{
    public static void Map(Routes routes)
    {
        routes.Get("seasonPass", call => call.User.SeasonPass);
        routes.Post("seasonPass/collect/seasonBonusChest", CollectBonusChest);
        routes.Post("seasonPass/collect/{milestone}/{isPremier}", Collect);
    }

    private static SeasonPassCollectResult Collect(Call call)
    {
        var (work, pass) = (call.Work, call.User.SeasonPass);
        var (number, isPremier) = (call.Number("milestone", min: 1), call.Flag("isPremier"));
        var season = work.Design.Seasons.At(work.Now);
        if (!season.Milestones.TryGetValue(number, out var milestone))
            throw new Refusal("refusal_season_milestone_unknown");
        var claimed = isPremier ? pass.LastClaimedPremierMilestone : pass.LastClaimedMilestone;
        // Only the next milestone of the track can be claimed: with 4 claimed, 4 or lower is
        // already collected, 6 is out of order and 5 goes on.
        if (number != claimed + 1)
            throw new Refusal(number <= claimed ? "refusal_season_reward_collected" : "refusal_season_reward_order");

        Reward granted;
        if (isPremier)
        {
            if (!pass.HasPremierPass)
                throw new Refusal("refusal_season_reward_premier");
            // The premier track may catch up with the free one but not pass it: with both at 3,
            // premier 4 waits until free 4 is claimed.
            if (pass.LastClaimedMilestone <= pass.LastClaimedPremierMilestone)
                throw new Refusal("refusal_season_free_first");
            granted = Grants.Reward(work, call.Account, milestone.PremierReward);
            pass.LastClaimedPremierMilestone = number;
        }
        else
        {
            // A holder of the premier pass must catch up before going on. With free at 5 and
            // premier at 2, premier 3, 4 and 5 come before free 6.
            if (pass.HasPremierPass && pass.LastClaimedPremierMilestone < pass.LastClaimedMilestone)
                throw new Refusal("refusal_season_premier_order");
            var price = season.GetRequiredShardsForMilestone(number);
            if (pass.ShardCount < price)
                throw new Refusal("refusal_shards_short");
            // Shards are spent rather than counted up, so the pass holds what is left. The check
            // above keeps the balance from falling below the price.
            pass.ShardCount -= price;
            granted = Grants.Reward(work, call.Account, milestone.FreeReward);
            pass.LastClaimedMilestone = number;
        }
        // Both rewards of the milestone are shown, but only the claimed track's is the one granted
        // here; the other is the design's entry as it stands.
        return new(
            new()
            {
                MilestoneNumber = number,
                FreeReward = isPremier ? milestone.FreeReward : granted,
                PremierReward = isPremier ? granted : milestone.PremierReward,
            },
            pass.ShardCount
        );
    }

    private static Chest CollectBonusChest(Call call)
    {
        var (work, pass) = (call.Work, call.User.SeasonPass);
        var number = work.Design.Seasons.NumberAt(work.Now);
        if (!UserSeasonPass.HasBonusChests(number))
            throw new Refusal("refusal_season_no_bonus");
        if (!pass.CanCollectBonusChest(number))
            throw new Refusal(
                pass.ShardCount < UserSeasonPass.BonusChestPrice ? "refusal_shards_short" : "refusal_season_unfinished"
            );
        pass.ShardCount -= UserSeasonPass.BonusChestPrice;
        pass.BonusChestCount++;
        return Grants.Chest(work, call.Account, ChestRoll.Open(work, call.Account, ChestType.SeasonBonus));
    }
}
