namespace Brimhold.LocalBackend;

/// <summary>Joining and leaving, and telling the members: every change of membership posts its event to them.</summary>
public static class ClanMembership
{
    public const string NotInClan = "refusal_clan_none";
    public const string InClanAlready = "refusal_clan_already";
    public const string ClanFull = "refusal_clan_full";

    /// <summary>Sends the message to everyone who is a member now.</summary>
    public static void ToMembers(LiveCall call, int clanId, WebSocketSTCType type, object? payload = null)
    {
        foreach (var userId in ClanStore.MemberIds(call.Work, clanId))
            call.Send(LiveChannel.Clans, userId, type, payload);
    }

    /// <summary>The sender's membership, or a refusal.</summary>
    public static ClanMember Member(LiveCall call) =>
        ClanStore.MemberOf(call.Work, call.SenderId) ?? throw new Refusal(NotInClan);

    /// <summary>
    /// Makes the player a member: the others hear of him, he is answered with the clan, and then everyone sees the
    /// event, so that the new member has his clan before its first message.
    /// </summary>
    public static CreateClanResponse Join(
        LiveCall call,
        int clanId,
        int userId,
        ClanRole role,
        Action<CreateClanResponse>? answer = null
    )
    {
        var work = call.Work;
        if (ClanStore.ClanOf(work, userId) is not null)
            throw new Refusal(userId == call.SenderId ? InClanAlready : "refusal_clan_player_in_clan");
        if (ClanStore.MemberCount(work, clanId) >= Clan.MAX_MEMBERS)
            throw new Refusal(ClanFull);
        var others = ClanStore.MemberIds(work, clanId);
        var member = ClanStore.AddMember(work, clanId, userId, role);
        // The others learn his presence with him: a status that did not change since he connected is not sent again.
        var status = call.Hub.StatusOf(LiveChannel.Clans, userId);
        (member.IsOnline, member.IsAvailable) = (status.IsOnline, status.IsAvailable);
        foreach (var other in others)
            call.Send(LiveChannel.Clans, other, WebSocketSTCType.PlayerJoinedClan, member);
        var response = new CreateClanResponse
        {
            Clan = ClanState.For(work, call.Hub, userId).Clan,
            ClanMember = member,
        };
        answer?.Invoke(response);
        PostEvent(call, clanId, userId, userId, ClanChatEventType.PlayerJoined);
        return response;
    }

    /// <summary>Ends a membership by leaving or by a kick. Everyone who was a member hears of it.</summary>
    public static void End(LiveCall call, ClanMember member, ClanChatEventType how)
    {
        var type =
            how == ClanChatEventType.PlayerKicked ? WebSocketSTCType.ClanMemberKicked : WebSocketSTCType.PlayerLeftClan;
        ToMembers(call, member.ClanId, type, member.UserId);
        ClanStore.RemoveMember(call.Work, member.UserId);
        PostEvent(call, member.ClanId, call.SenderId, member.UserId, how);
    }

    public static void PostEvent(
        LiveCall call,
        int clanId,
        int actorId,
        int targetId,
        ClanChatEventType type,
        string? data = null
    ) =>
        ToMembers(
            call,
            clanId,
            WebSocketSTCType.NewClanChatEvent,
            ClanChat.Post(call.Work, clanId, actorId, targetId, type, data)
        );
}
