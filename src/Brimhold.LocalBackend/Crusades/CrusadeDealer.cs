namespace Brimhold.LocalBackend;

/// <summary>Deals an account its daily and seasonal crusades.</summary>
public static class CrusadeDealer
{
    /// <summary>Dealt each day, beside the one for watching an advert.</summary>
    public const int DailyCount = 3;

    /// <summary>Held at any time. One of them is for holders of the premier pass.</summary>
    public const int SeasonalCount = 4;

    private static readonly TimeSpan SeasonalTerm = TimeSpan.FromDays(7);

    /// <summary>A collected seasonal crusade makes room this much sooner. The game's countdown expects three days.</summary>
    private static readonly TimeSpan CollectedHeadStart = TimeSpan.FromDays(3);

    public static void DealDaily(Work work, Account account)
    {
        var (crusades, expires) = (account.User.Crusades, account.User.Variables.DailyReset);
        crusades.RemoveAll(crusade => !crusade.IsSeasonal);
        foreach (var advert in work.Design.Crusades.Daily.Where(design => design.Type == CrusadeType.WatchAd))
            crusades.Add(advert.DealTo(account, expires));
        for (var i = 0; i < DailyCount; i++)
            crusades.Add(Draw(work.Design.Crusades.Daily, account, work.Chance).DealTo(account, expires));
    }

    /// <summary>Puts a newly drawn daily crusade in the place of one, which it may be only once a day.</summary>
    public static UserCrusade Replace(Work work, Account account, UserCrusade held)
    {
        var dealt = Draw(work.Design.Crusades.Daily, account, work.Chance).DealTo(account, held.ExpirationDate);
        dealt.HasAdRefreshed = true;
        var crusades = account.User.Crusades;
        crusades[crusades.IndexOf(held)] = dealt;
        return dealt;
    }

    /// <summary>Replaces seasonal crusades whose time is up. One that has been begun stays for another term.</summary>
    public static void RenewSeasonal(Work work, Account account)
    {
        var crusades = account.User.Crusades;
        foreach (var crusade in crusades.FindAll(crusade => crusade.IsSeasonal))
        {
            if (work.Now < crusade.ExpirationDate - (crusade.RewardReceived ? CollectedHeadStart : TimeSpan.Zero))
                continue;
            if (crusade.CompletedCount > 0 && !crusade.RewardReceived)
                crusade.ExpirationDate = work.Now + SeasonalTerm;
            else
                crusades.Remove(crusade);
        }
        while (crusades.Count(crusade => crusade.IsSeasonal) < SeasonalCount)
        {
            var dealt = Draw(work.Design.Crusades.Seasonal, account, work.Chance)
                .DealTo(account, work.Now + SeasonalTerm);
            dealt.IsSeasonal = true;
            dealt.IsPremier = !crusades.Exists(crusade => crusade.IsPremier);
            crusades.Add(dealt);
        }
    }

    /// <summary>The crusades that can be drawn: the advert's own is dealt beside them.</summary>
    public static IEnumerable<CrusadeDesign> Drawable(IEnumerable<CrusadeDesign> pool) =>
        pool.Where(design => design.Type != CrusadeType.WatchAd);

    private static CrusadeDesign Draw(CrusadeDesign[] pool, Account account, Random chance) =>
        Drawable(pool)
            .Where(design => !account.User.Crusades.Exists(held => held.CrusadeId == design.Id))
            .Shuffle(chance)
            .FirstOrDefault()
        ?? throw new Refusal("refusal_crusade_none");
}
