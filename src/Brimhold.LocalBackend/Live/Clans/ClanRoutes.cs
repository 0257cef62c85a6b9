using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>
/// Founding, finding and joining clans, and invitations: what needs an answer. The members hear of each change on
/// the clans channel once it is stored.
/// </summary>
public static class ClanRoutes
{
    private const int ListLength = 50;

    public static void Map(Routes routes, LiveHub hub)
    {
        routes.Post("clans/create", call => Create(call, hub));
        routes.Post("clans/join/{clanId}", call => Join(call, hub));
        routes.InSteps(HttpMethods.Get, "clans/available", Available, Access.Player);
        routes.InSteps(HttpMethods.Get, "clans/search", Search, Access.Player);
        routes.Post("clans/invitations/create/{userId}", call => Invite(call, hub));
        routes.Post("clans/invitations/accept/{invitationId}", call => AcceptInvitation(call, hub));
        routes.Post("clans/invitations/decline/{invitationId}", DeclineInvitation);
        routes.Delete("clans/cancelRequest", call => CancelRequest(call, hub));
    }

    private static CreateClanResponse Create(Call call, LiveHub hub)
    {
        var settings = call.Body<CreateClanRequest>();
        if (ClanStore.ClanOf(call.Work, call.Account.Id) is not null)
            throw new Refusal(ClanMembership.InClanAlready);
        ClanSettings.Check(settings);
        var clanId = ClanStore.Create(call.Work, settings);
        return ClanMembership.Join(Announce(call, hub), clanId, call.Account.Id, ClanRole.Monarch);
    }

    /// <summary>A public clan takes the player at once; a private one files his request, in place of any other.</summary>
    private static CreateClanResponse Join(Call call, LiveHub hub)
    {
        var (work, userId) = (call.Work, call.Account.Id);
        var clan = ClanStore.FindSettings(work, call.Number("clanId")) ?? throw new Refusal("refusal_clan_missing");
        if (ClanStore.ClanOf(work, userId) is not null)
            throw new Refusal(ClanMembership.InClanAlready);
        if (ClanStore.MemberCount(work, clan.Id) >= Clan.MAX_MEMBERS)
            throw new Refusal(ClanMembership.ClanFull);
        if (call.User.Trophies.CurrentCount < clan.TrophiesRequired)
            throw new Refusal("refusal_clan_trophies", ("trophies", clan.TrophiesRequired));
        var live = Announce(call, hub);
        if (clan.Type == ClanType.Public)
            return ClanMembership.Join(live, clan.Id, userId, ClanRole.Knight);

        if (ClanStore.PendingRequestOf(work, userId) is { } older)
        {
            if (older.ClanId == clan.Id)
                return new() { Clan = ClanStore.Find(work, clan.Id), ClanRequest = older };
            Withdraw(live, older);
        }
        var request = ClanStore.FileRequest(work, clan.Id, userId);
        ClanMembership.ToMembers(live, clan.Id, WebSocketSTCType.ClanRequestCreated, request);
        return new() { Clan = ClanStore.Find(work, clan.Id), ClanRequest = request };
    }

    /// <summary>Up to fifty clans of fifty members each are read after the transaction, which holds nobody up.</summary>
    private static Task<object> Available(Steps steps)
    {
        var trophies = steps.Run(call => call.User.Trophies.CurrentCount);
        return Task.FromResult<object>(steps.Read(work => ClanStore.Available(work, trophies, ListLength)));
    }

    /// <summary>
    /// No clan is named with blanks only or at more than a name's length, so such a search finds none. What it finds,
    /// up to fifty full clans, is read after the transaction that admits the caller, as the clans on offer are.
    /// </summary>
    private static Task<object> Search(Steps steps)
    {
        var text = steps.Request.Query["name"].ToString().Trim();
        steps.Run(call => _ = call.Account);
        return Task.FromResult<object>(
            text.Length is 0 or > ClanRules.NameMaxLength
                ? new List<Clan>()
                : steps.Read(work => ClanStore.Search(work, text, ListLength))
        );
    }

    private static void Invite(Call call, LiveHub hub)
    {
        var work = call.Work;
        var inviter = ClanStore.MemberOf(work, call.Account.Id) ?? throw new Refusal(ClanMembership.NotInClan);
        if (!inviter.IsNobleOrHigher)
            throw new Refusal("refusal_clan_invite_rank");
        var invitedId = call.Number("userId");
        if (
            invitedId == inviter.UserId
            || work.Accounts.Find(invitedId) is not { Kind: not AccountKind.Bot } invited
            || !invited.User.Variables.AllowInvitations
        )
            throw new Refusal("refusal_clan_invite_refused");
        if (ClanStore.ClanOf(work, invitedId) is not null)
            throw new Refusal("refusal_clan_player_in_clan");
        if (ClanStore.MemberCount(work, inviter.ClanId) >= Clan.MAX_MEMBERS)
            throw new Refusal(ClanMembership.ClanFull);
        if (ClanStore.IsInvited(work, inviter.ClanId, invitedId))
            return;
        var invitation = ClanStore.Invite(work, inviter.ClanId, invitedId, inviter.UserId);
        Announce(call, hub).Send(invitedId, WebSocketSTCType.ClanInvitationCreated, invitation);
    }

    /// <summary>An invitation lets the player in whatever the clan's type and trophies, while it has room.</summary>
    private static CreateClanResponse AcceptInvitation(Call call, LiveHub hub)
    {
        var invitation = OwnInvitation(call);
        var answer = ClanMembership.Join(Announce(call, hub), invitation.ClanId, call.Account.Id, ClanRole.Knight);
        ClanStore.Answer(call.Work, invitation.Id, ClanStore.Accepted);
        return answer;
    }

    private static CreateClanResponse DeclineInvitation(Call call)
    {
        ClanStore.Answer(call.Work, OwnInvitation(call).Id, ClanStore.Declined);
        return new();
    }

    private static void CancelRequest(Call call, LiveHub hub) =>
        Withdraw(
            Announce(call, hub),
            ClanStore.PendingRequestOf(call.Work, call.Account.Id) ?? throw new Refusal("refusal_clan_no_request")
        );

    private static void Withdraw(LiveCall live, ClanRequest request)
    {
        ClanStore.Decide(live.Work, request.Id, ClanStore.Cancelled, live.SenderId);
        ClanMembership.ToMembers(live, request.ClanId, WebSocketSTCType.ClanRequestCancelled, request.Id);
    }

    private static ClanInvitation OwnInvitation(Call call) =>
        ClanStore.FindInvitation(call.Work, call.Number("invitationId")) is { Status: ClanStore.Pending } invitation
        && invitation.UserId == call.Account.Id
            ? invitation
            : throw new Refusal("refusal_clan_invitation_closed");

    private static LiveCall Announce(Call call, LiveHub hub) =>
        hub.Announce(call.Work, LiveChannel.Clans, call.Account.Id);
}
