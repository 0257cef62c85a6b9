namespace Brimhold.LocalBackend;

/// <summary>
/// Rewarded adverts: a view is asked for with its reason, and pays once when it has been watched to its end. Every
/// view paid fills the advert chest, which is collected once it is full. An account is paid for so many views a day,
/// since the advert chest and the relic-match bonus would otherwise pay without end.
/// </summary>
public static class AdvertRoutes
{
    public const string DailyAdvertsUsed = "refusal_advert_daily_used";
    public const string AdvertNotOver = "refusal_advert_not_over";

    public static void Map(Routes routes)
    {
        routes.Post("requestAd", Request);
        routes.Post("consumeAd", Consume);
        routes.Get("collectAdChest", CollectChest);
    }

    private static UserAdRequest Request(Call call)
    {
        var (account, sent) = (call.Account, call.Body<UserAdRequest>());
        if (account.AdvertsToday >= call.Work.Settings.AdvertsPerDay)
            throw new Refusal(DailyAdvertsUsed);
        var advert = new UserAdRequest
        {
            Id = account.NextRecordId(),
            UserId = account.Id,
            DeviceType = sent.DeviceType,
            Reason = sent.Reason,
            ReasonId = sent.ReasonId,
            DateCreated = call.Work.Now,
        };
        var isSkipped = CanSkip(account.User, advert.Reason);
        var reward = RewardFor(call.Work, account, advert, isSkipped);
        account.PendingAdvert = advert;
        if (isSkipped)
            Pay(call, advert, reward);
        return advert;
    }

    private static void Consume(Call call)
    {
        if (call.Account.PendingAdvert is not { } advert || advert.Id != call.Body<UserAdRequest>().Id)
            throw new Refusal("refusal_advert_used");
        // The request's time is the backend's, as is the time of this answer: a clock on the device counts for nothing.
        if (call.Work.Now - advert.DateCreated < TimeSpan.FromSeconds(call.Work.Settings.AdvertSeconds))
            throw new Refusal(AdvertNotOver);
        Pay(call, advert, RewardFor(call.Work, call.Account, advert, isSkipped: false));
    }

    /// <summary>The full chest, opened; the count starts again.</summary>
    private static Chest CollectChest(Call call)
    {
        var variables = call.User.Variables;
        if (!variables.IsAdChestFull)
            throw new Refusal("refusal_advert_chest_unfilled");
        variables.AdChestCount = 0;
        return Grants.Chest(call.Work, call.Account, ChestRoll.Open(call.Work, call.Account, ChestType.Ad));
    }

    private static bool CanSkip(User user, AdRequestReason reason) =>
        user.Shop.AdSkipper is not null
        && (reason != AdRequestReason.COOPAdBonus || user.COOPData.AdSkipperUses < UserCOOPData.AdSkipperAllowance);

    private static void Pay(Call call, UserAdRequest advert, Action reward)
    {
        reward();
        call.User.Variables.AdChestCount = Math.Min(call.User.Variables.AdChestCount + 1, UserVariables.AdChestViews);
        call.Account.PendingAdvert = null;
        call.Account.AdvertsToday++;
        advert.Consumed = true;
        advert.DateConsumed = call.Work.Now;
    }

    /// <summary>What watching would do for the account. If it would do nothing, the advert is refused.</summary>
    private static Action RewardFor(Work work, Account account, UserAdRequest advert, bool isSkipped)
    {
        var user = account.User;
        return advert.Reason switch
        {
            AdRequestReason.PvPAdBonus when user.Variables.PvPAdBonusReady => () =>
                (user.Variables.PvPAdBonusReady, user.Variables.PvPAdBonusActive) = (false, true),
            AdRequestReason.COOPAdBonus when isSkipped => () => user.COOPData.AdSkipperUses++,
            AdRequestReason.COOPAdBonus => () => user.COOPData.AdBonusUses++,
            AdRequestReason.AdCrusade when OpenAdvertCrusade(user) is { } crusade => () =>
                crusade.CompletedCount = crusade.RequiredCount,
            AdRequestReason.RefreshDailyDeals when DailyDealer.RefreshFor(work, account) is { } refresh => refresh,
            AdRequestReason.RefreshCrusade when Refreshable(user, advert.ReasonId) is { } crusade => () =>
                CrusadeDealer.Replace(work, account, crusade),
            _ => throw new Refusal("refusal_advert_none"),
        };
    }

    private static UserCrusade? OpenAdvertCrusade(User user) =>
        user.SeasonPass.CrusadesUnlocked
            ? user.Crusades.Find(crusade => crusade is { Type: CrusadeType.WatchAd, CanBeClaimed: false })
            : null;

    /// <summary>
    /// A daily crusade that is neither complete nor collected and has not been replaced today: one that is complete
    /// would throw away the shards that it has earned.
    /// </summary>
    private static UserCrusade? Refreshable(User user, int crusadeId) =>
        user.Crusades.Find(crusade =>
            crusade
                is {
                    IsSeasonal: false,
                    HasAdRefreshed: false,
                    RewardReceived: false,
                    CanBeClaimed: false,
                    Type: not CrusadeType.WatchAd,
                }
            && crusade.Id == crusadeId
        );
}
