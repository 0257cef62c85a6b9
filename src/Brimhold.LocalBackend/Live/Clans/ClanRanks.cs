namespace Brimhold.LocalBackend;

/// <summary>
/// What the officers do. A Monarch promotes anyone (a Commander so promoted becomes Monarch, and he himself
/// Commander, in one change), demotes a Commander or a Noble and kicks anyone; a Commander promotes only a Knight,
/// demotes only a Noble and kicks only those below him. A clan has at most ten Nobles.
/// </summary>
public static class ClanRanks
{
    private const string NotAllowed = "refusal_clan_rank";

    public static void Promote(LiveCall call, int userId)
    {
        var (self, target) = Pair(call, userId);
        var allowed = self.IsMonarch
            ? target.Role != ClanRole.Monarch
            : self.IsCommander && target.Role == ClanRole.Knight;
        if (!allowed)
            throw new Refusal(NotAllowed);
        var role = target.Role - 100;
        if (role == ClanRole.Monarch)
        {
            SetRole(call, target, role, ClanChatEventType.PlayerPromoted);
            SetRole(call, self, ClanRole.Commander, ClanChatEventType.PlayerDemoted);
        }
        else
            SetRole(call, target, role, ClanChatEventType.PlayerPromoted);
    }

    public static void Demote(LiveCall call, int userId)
    {
        var (self, target) = Pair(call, userId);
        var allowed =
            target.Role is ClanRole.Commander or ClanRole.Noble
            && (self.IsMonarch || self.IsCommander && target.Role == ClanRole.Noble);
        if (!allowed)
            throw new Refusal(NotAllowed);
        SetRole(call, target, target.Role + 100, ClanChatEventType.PlayerDemoted);
    }

    public static void Kick(LiveCall call, int userId)
    {
        var (self, target) = Pair(call, userId);
        if (!self.IsMonarchOrCommander || self.Role >= target.Role)
            throw new Refusal(NotAllowed);
        ClanMembership.End(call, target, ClanChatEventType.PlayerKicked);
    }

    /// <summary>Only the Monarch renames; a Commander's edit leaves the name as it is.</summary>
    public static void Edit(LiveCall call, CreateClanRequest settings)
    {
        var self = ClanMembership.Member(call);
        if (!self.IsMonarchOrCommander)
            throw new Refusal(NotAllowed);
        var work = call.Work;
        if (string.IsNullOrEmpty(settings.Name))
            settings.Name = ClanStore.FindSettings(work, self.ClanId)!.Name;
        else if (!self.IsMonarch)
            throw new Refusal("refusal_clan_rename");
        ClanSettings.Check(settings);
        ClanStore.Edit(work, self.ClanId, settings);
        ClanMembership.ToMembers(
            call,
            self.ClanId,
            WebSocketSTCType.ClanEdited,
            ClanStore.FindSettings(work, self.ClanId)
        );
    }

    /// <summary>A pending request to the officer's own clan is accepted while the clan has room, or declined.</summary>
    public static void Answer(LiveCall call, int requestId, bool accept)
    {
        var self = ClanMembership.Member(call);
        if (!self.IsMonarchOrCommander)
            throw new Refusal(NotAllowed);
        var work = call.Work;
        if (
            ClanStore.FindRequest(work, requestId) is not { } request
            || request.ClanId != self.ClanId
            || request.Status != ClanStore.Pending
        )
            throw new Refusal("refusal_clan_request_closed");
        if (accept)
        {
            ClanStore.Decide(work, request.Id, ClanStore.Accepted, self.UserId);
            ClanMembership.Join(
                call,
                self.ClanId,
                request.UserId,
                ClanRole.Knight,
                answer => call.Send(request.UserId, WebSocketSTCType.ClanRequestAccepted, answer)
            );
        }
        else
        {
            ClanStore.Decide(work, request.Id, ClanStore.Declined, self.UserId);
            call.Send(request.UserId, WebSocketSTCType.ClanRequestDeclined);
        }
        ClanMembership.ToMembers(call, self.ClanId, WebSocketSTCType.ClanRequestCancelled, request.Id);
    }

    /// <summary>
    /// A player whose account goes leaves his clan first. A Monarch hands the crown to the highest of the others, the
    /// longest-standing among equals, so that the clan keeps one; alone, he disbands it.
    /// </summary>
    public static void Release(LiveCall call, int userId)
    {
        var work = call.Work;
        if (ClanStore.MemberOf(work, userId) is not { } member)
            return;
        if (member.IsMonarch)
        {
            var successor = ClanStore
                .Find(work, member.ClanId)!
                .Members.Where(other => other.UserId != userId)
                .OrderBy(other => other.Role)
                .ThenBy(other => other.Id)
                .FirstOrDefault();
            if (successor is null)
            {
                ClanMembership.ToMembers(call, member.ClanId, WebSocketSTCType.ClanDisbanded);
                ClanStore.Disband(work, member.ClanId);
                return;
            }
            SetRole(call, successor, ClanRole.Monarch, ClanChatEventType.PlayerPromoted);
        }
        ClanMembership.End(call, member, ClanChatEventType.PlayerLeft);
    }

    private static (ClanMember Self, ClanMember Target) Pair(LiveCall call, int userId)
    {
        var self = ClanMembership.Member(call);
        if (
            userId == self.UserId
            || ClanStore.MemberOf(call.Work, userId) is not { } target
            || target.ClanId != self.ClanId
        )
            throw new Refusal("refusal_clan_not_member");
        return (self, target);
    }

    private static void SetRole(LiveCall call, ClanMember member, ClanRole role, ClanChatEventType how)
    {
        if (
            role == ClanRole.Noble
            && ClanStore.CountOfRole(call.Work, member.ClanId, ClanRole.Noble) >= ClanRules.MaxNobles
        )
            throw new Refusal("refusal_clan_nobles_full", ("number", ClanRules.MaxNobles));
        ClanStore.SetRole(call.Work, member.UserId, role);
        var changed = ClanStore.MemberOf(call.Work, member.UserId)!;
        var type =
            how == ClanChatEventType.PlayerPromoted
                ? WebSocketSTCType.ClanMemberPromoted
                : WebSocketSTCType.ClanMemberDemoted;
        ClanMembership.ToMembers(call, member.ClanId, type, changed);
        ClanMembership.PostEvent(call, member.ClanId, call.SenderId, member.UserId, how, role.ToString());
    }
}
