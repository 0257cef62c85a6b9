namespace Brimhold.LocalBackend;

/// <summary>The season's calendar: one reward a day, the next after the following midnight (UTC), 21 in all.</summary>
public static class CheckInRoutes
{
    public static void Map(Routes routes) => routes.Post("seasonRewards/collect", Collect);

    private static Reward Collect(Call call)
    {
        var (work, rewards) = (call.Work, call.User.SeasonRewards);
        if (rewards.IsFinished)
            throw new Refusal("refusal_checkin_finished");
        if (!rewards.CanCollectAt(work.Now))
            throw new Refusal("refusal_checkin_today");
        var day = work.Design.Seasons.At(work.Now).DailyRewards[rewards.CollectCount + 1];
        rewards.CollectCount++;
        // The day, not the hour, so that the next one opens at the next midnight.
        rewards.DateLastCollected = work.Now.Date;
        return Grants.Reward(work, call.Account, day.Reward);
    }
}
