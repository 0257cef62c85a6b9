using Brimhold.API;
using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>The account document and its settings.</summary>
public static class AccountRoutes
{
    private static readonly string[] Languages =
    [
        "English",
        "French",
        "German",
        "Italian",
        "Portuguese",
        "Russian",
        "Spanish",
    ];

    public static void Map(Routes routes, LiveHub hub, Matchmaker matchmaker)
    {
        routes.InSteps(HttpMethods.Get, "user", steps => GetUser(steps, hub), Access.SignedIn);
        routes.Get("ping", _ => Routes.Success, Access.SignedIn);
        // Whoever reads an account corrects these two, and a match server reads a blank one.
        routes.Post("account/updateLanguage/{language}", SetLanguage, Access.SignedIn);
        routes.Post("account/updateTimezone", SetTimezone, Access.SignedIn);
        routes.Post("account/notifications", SetNotifications);
        routes.Post("account/toggleAllowInvitations/{allow}", AllowInvitations);
        routes.Post("account/hardReset", call => HardReset(call, hub, matchmaker));
    }

    /// <summary>
    /// The account in its transaction, its friends after it, since a player may have thousands, and their presence
    /// from the hub.
    /// </summary>
    private static Task<object> GetUser(Steps steps, LiveHub hub)
    {
        var (user, isPlayer) = steps.Run(call =>
            call.Caller.IsServer ? (NewAccount.Blank(call.Work), false) : (Own(call, hub), true)
        );
        if (!isPlayer)
            return Task.FromResult<object>(user);
        user.Friends.All = steps.Read(work => Friendships.ListFor(work, user.UserId));
        steps.Exclusively(() =>
        {
            foreach (var friend in user.Friends.All.Where(friend => friend.Status == UserFriend.Active))
            {
                var status = hub.StatusOf(LiveChannel.Friends, friend.FriendUserId);
                (friend.IsOnline, friend.IsAvailable) = (status.IsOnline, status.IsAvailable);
            }
        });
        return Task.FromResult<object>(user);
    }

    /// <summary>Parts that are kept elsewhere go into a copy, so that they are never stored with the document.</summary>
    private static User Own(Call call, LiveHub hub)
    {
        var user = Json.Clone(call.User);
        user.AuthProviders = Logins.Of(call.Work, call.Account);
        user.Shop.AvatarOptions = CosmeticRoutes.Offered(call.Work.Design.Shop.AvatarCosts);
        user.Shop.EmoteOptions = CosmeticRoutes.Offered(call.Work.Design.Shop.EmoteCosts);
        user.ClanData = ClanState.For(call.Work, hub, call.Account.Id);
        return user;
    }

    private static void SetLanguage(Call call)
    {
        var language = call.Text("language");
        if (!Languages.Contains(language))
            throw new Refusal("refusal_language");
        call.Caller.Account?.User.Language = language;
    }

    private static void SetTimezone(Call call)
    {
        var offset = Calendar.CheckTimezone(call.Body<UpdateTimezoneRequest>().TimezoneOffset);
        call.Caller.Account?.User.TimezoneOffset = offset;
    }

    private static void SetNotifications(Call call)
    {
        var sent = call.Body<UserNotifications>();
        if (sent.StartHour < 0 || sent.EndHour > 24 || sent.StartHour > sent.EndHour)
            throw new Refusal("refusal_hours");
        var held = call.User.Notifications;
        (sent.Id, sent.UserId, sent.DateCreated) = (held.Id, held.UserId, held.DateCreated);
        call.User.Notifications = sent;
    }

    private static void AllowInvitations(Call call) => call.User.Variables.AllowInvitations = call.Flag("allow");

    /// <summary>
    /// The identity goes too, so that no key, device or sign-in leads to the next account of this device, and so does
    /// his search, with a server launched for it.
    /// </summary>
    private static void HardReset(Call call, LiveHub hub, Matchmaker matchmaker)
    {
        matchmaker.Forget(call.Work, call.Account.Id);
        ClanRanks.Release(hub.Announce(call.Work, LiveChannel.Clans, call.Account.Id), call.Account.Id);
        IdentityStandIn.Forget(call.Work, call.User.PlayerId);
        hub.Forget(call.Work, call.Account.Id);
        call.Work.Accounts.Delete(call.Account);
    }
}
