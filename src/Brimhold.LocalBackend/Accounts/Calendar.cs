namespace Brimhold.LocalBackend;

/// <summary>What passing time does to an account. Nothing runs at midnight: an account catches up when it is read.</summary>
public static class Calendar
{
    private static readonly TimeSpan WidestTimezone = TimeSpan.FromHours(14);
    private static readonly TimeSpan OneDay = TimeSpan.FromDays(1);

    public static TimeSpan CheckTimezone(TimeSpan offset) =>
        offset >= -WidestTimezone && offset <= WidestTimezone ? offset : throw new Refusal("refusal_timezone");

    /// <summary>The trophies that an account of the given season holds once it is brought up to date.</summary>
    public static int TrophiesNow(Work work, int season, int trophies) =>
        work.Design.Seasons.NumberAt(work.Now) > season
            ? Math.Min(trophies, work.Design.FirstLeagueTrophies)
            : trophies;

    public static void Advance(Work work, Account account)
    {
        var season = work.Design.Seasons.NumberAt(work.Now);
        var seasonBegins = season > account.SeasonNumber;
        if (seasonBegins)
            BeginSeason(work, account, season);
        if (seasonBegins || work.Now >= account.User.Variables.DailyReset)
            BeginDay(work, account);
        CrusadeDealer.RenewSeasonal(work, account);
        DropExpired(work, account);
        Grants.ReachedCards(work, account);
        StadiumPacks.Offer(work, account);
    }

    private static void BeginDay(Work work, Account account)
    {
        var user = account.User;
        user.Variables.DailyReset = NextReset(work, account);
        var coop = user.COOPData;
        coop.CompletedMatches = coop.NonRelicMatches = coop.AdBonusUses = coop.AdSkipperUses = 0;
        account.AdvertsToday = 0;
        CrusadeDealer.DealDaily(work, account);
        // Reached cards first, so that a new account's deals can name its cards.
        Grants.ReachedCards(work, account);
        DailyDealer.Deal(work, account);
        user.Shop.HasRefreshedDailyDeals = false;
    }

    /// <summary>
    /// The player's first midnight after the day that begins has lasted the shortest day, counted from when it was due,
    /// and after the days begun before it reach, so that an offset moved before a midnight brings the next one no
    /// sooner. A day read late still ends at the midnight that follows, and one that a season begins ends where the day
    /// under way would have.
    /// </summary>
    private static DateTime NextReset(Work work, Account account)
    {
        var (now, due, counted) = (work.Now, account.User.Variables.DailyReset, account.DaysCountedTo);
        if (now < due)
            return due;
        // A day read late, and a new account's first, count from no sooner than a day before they begin.
        account.DaysCountedTo = new[] { counted, due, now - OneDay }.Max() + OneDay;
        var shortest = due + TimeSpan.FromHours(work.Settings.ShortestDayHours);
        return account.User.MidnightAfter(new[] { now, shortest, counted }.Max());
    }

    private static void BeginSeason(Work work, Account account, int season)
    {
        // Only a player of the season just ended can have a place on its boards; the places are taken before his
        // trophies come down.
        var last = season - 1;
        if (account.SeasonNumber == last && SeasonPlaces.Of(work, last, account.Id) is { } place)
            Letters.SeasonPlace(work, account, last, place);
        var user = account.User;
        var trophies = user.Trophies;
        var floor = work.Design.FirstLeagueTrophies;
        trophies.LastSeasonHighest = trophies.SeasonHighest;
        trophies.CurrentCount = TrophiesNow(work, account.SeasonNumber, trophies.CurrentCount);
        // Stadiums once reached stay reached; only the leagues, and their rewards, are climbed again.
        trophies.SeasonHighest = Math.Min(trophies.SeasonHighest, floor);
        trophies.LastClaimedMilestone = Math.Min(trophies.LastClaimedMilestone, floor);

        user.SeasonPass = new()
        {
            UserId = account.Id,
            ShardDoublerCount = user.SeasonPass.ShardDoublerCount,
            CrusadesUnlocked = user.SeasonPass.CrusadesUnlocked,
            DateCreated = work.Now,
        };
        user.SeasonRewards = new()
        {
            Id = account.NextRecordId(),
            UserId = account.Id,
            DateCreated = work.Now,
        };
        user.Crusades.Clear();
        account.SeasonNumber = season;
    }

    /// <summary>Touches nothing but the account, so that it also serves a copy that is not kept.</summary>
    public static void DropExpired(Work work, Account account)
    {
        var user = account.User;
        if (user.Shop.AdSkipper?.ExpirationDate <= work.Now)
            user.Shop.AdSkipper = null;
        if (user.Shop.COOPDoubler?.ExpirationDate <= work.Now)
            user.Shop.COOPDoubler = null;

        if (user.Avatars.RemoveAll(avatar => avatar.DateExpires <= work.Now) == 0)
            return;
        if (!account.OwnsAvatar(user.Avatar))
            user.Avatar = work.Design.NewAccount.Avatars[0];
        if (!account.OwnsAvatar(user.AvatarFrame))
            user.AvatarFrame = work.Design.NewAccount.Frame;
    }
}
