namespace Brimhold.LocalBackend;

/// <summary>The trophy road's milestones, collected one at a time from the lowest, once the season's best reaches them.</summary>
public static class TrophyRoadRoutes
{
    public static void Map(Routes routes) => routes.Post("trophyRoad/collect/{trophyCount}", Collect);

    /// <summary>The milestone with the rewards as they were granted.</summary>
    private static TrophyRoadMilestone Collect(Call call)
    {
        var (work, trophies) = (call.Work, call.User.Trophies);
        var asked = call.Number("trophyCount", min: 1);
        var next = work.Design.TrophyRoad.GetNextMilestone(trophies.LastClaimedMilestone);
        if (next is null || next.TrophyCount != asked)
            throw new Refusal(
                asked <= trophies.LastClaimedMilestone ? "refusal_milestone_collected" : "refusal_milestone_order"
            );
        if (trophies.SeasonHighest < asked)
            throw new Refusal("refusal_milestone_trophies");
        trophies.LastClaimedMilestone = asked;
        return new()
        {
            TrophyCount = asked,
            Rewards = [.. next.Rewards.Select(reward => Grants.Reward(work, call.Account, reward))],
        };
    }
}
