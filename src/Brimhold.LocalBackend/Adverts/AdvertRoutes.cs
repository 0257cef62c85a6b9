namespace Brimhold.LocalBackend;

/// <summary>Rewarded adverts: a view is asked for, and pays once when it has been watched to its end.</summary>
public static class AdvertRoutes
{
    private const int AdChestViews = 10;

    public static void Map(Routes routes)
    {
        routes.Post("requestAd", Request);
        routes.Post("consumeAd", Consume);
    }

    private static UserAdRequest Request(Call call)
    {
        var (account, sent) = (call.Account, call.Body<UserAdRequest>());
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
        var reward = RewardFor(account, advert, isSkipped);
        account.PendingAdvert = advert;
        if (isSkipped)
            Pay(call, advert, reward);
        return advert;
    }

    private static void Consume(Call call)
    {
        if (call.Account.PendingAdvert is not { } advert || advert.Id != call.Body<UserAdRequest>().Id)
            throw new Refusal("That advert has already been used.");
        Pay(call, advert, RewardFor(call.Account, advert, isSkipped: false));
    }

    private static bool CanSkip(User user, AdRequestReason reason) =>
        user.Shop.AdSkipper is not null
        && (reason != AdRequestReason.COOPAdBonus || user.COOPData.AdSkipperUses < UserCOOPData.AdSkipperAllowance);

    private static void Pay(Call call, UserAdRequest advert, Action reward)
    {
        reward();
        call.User.Variables.AdChestCount = Math.Min(call.User.Variables.AdChestCount + 1, AdChestViews);
        call.Account.PendingAdvert = null;
        advert.Consumed = true;
        advert.DateConsumed = call.Work.Now;
    }

    /// <summary>What watching would do for the account. If it would do nothing, the advert is refused.</summary>
    private static Action RewardFor(Account account, UserAdRequest advert, bool isSkipped)
    {
        var user = account.User;
        return advert.Reason switch
        {
            AdRequestReason.PvPAdBonus when user.Variables.PvPAdBonusReady => () =>
                (user.Variables.PvPAdBonusReady, user.Variables.PvPAdBonusActive) = (false, true),
            AdRequestReason.COOPAdBonus when isSkipped => () => user.COOPData.AdSkipperUses++,
            AdRequestReason.COOPAdBonus => () => user.COOPData.AdBonusUses++,
            _ => throw new Refusal("There is no advert for that right now."),
        };
    }
}
