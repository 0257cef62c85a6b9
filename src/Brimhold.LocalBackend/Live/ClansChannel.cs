/*
 * Routes each message of the clans' channel to the code that carries it out, and answers who sees
 * whom and who may challenge whom. Handle picks a handler by the message's type; disbanding and
 * leaving are done here, the rest by ClanTalk, ClanCards and ClanRanks. A handler stops by
 * throwing a Refusal, and Refused decides how a reason reaches the player. The channel has no
 * fields: membership is asked of ClanStore and presence of the hub on each call.
 */
namespace Brimhold.LocalBackend;

/// <summary>
/// The clans' channel: presence among clanmates, their challenges, and everything that happens inside a clan. The
/// sender is always the connection's player, and what he may do is read from his membership as it is stored. A game
/// ignores an error on this channel, so a refused challenge is answered by calling it off.
/// </summary>
public sealed class ClansChannel : ILiveChannel
{
    public string Name => LiveChannel.Clans;
    public MatchRequestType RequestType => MatchRequestType.Clan;

    /// <summary>
    /// Each case names the type that its payload is read as, which must match what the game sends
    /// for that message. A type without a case is refused, and that includes the challenge
    /// messages, which have none here.
    /// </summary>
    public void Handle(LiveCall call)
    {
        switch (call.Type)
        {
            case WebSocketCTSType.DisbandClan:
                Disband(call);
                break;
            case WebSocketCTSType.LeaveClan:
                Leave(call);
                break;
            case WebSocketCTSType.ClanChatText:
                ClanTalk.Text(call, call.Payload<string>());
                break;
            case WebSocketCTSType.ClanChatEmote:
                ClanTalk.Emote(call, call.Payload<string>());
                break;
            case WebSocketCTSType.ClanCardRequest:
                ClanCards.Request(call, call.Payload<CardId>());
                break;
            case WebSocketCTSType.ClanCardDonation:
                ClanCards.Donate(call, call.Payload<ClanCardDonationRequest>());
                break;
            case WebSocketCTSType.RequestPagedClanMessages:
                ClanTalk.SendPage(call, call.Payload<int>());
                break;
            case WebSocketCTSType.PromoteClanMember:
                ClanRanks.Promote(call, call.Payload<int>());
                break;
            case WebSocketCTSType.DemoteClanMember:
                ClanRanks.Demote(call, call.Payload<int>());
                break;
            case WebSocketCTSType.KickClanMember:
                ClanRanks.Kick(call, call.Payload<int>());
                break;
            case WebSocketCTSType.EditClan:
                ClanRanks.Edit(call, call.Payload<CreateClanRequest>());
                break;
            case WebSocketCTSType.AcceptClanRequest:
                ClanRanks.Answer(call, call.Payload<int>(), accept: true);
                break;
            case WebSocketCTSType.DeclineClanRequest:
                ClanRanks.Answer(call, call.Payload<int>(), accept: false);
                break;
            default:
                throw new Refusal(Call.NotUnderstood);
        }
    }

    /// <summary>
    /// A player outside a clan has no watchers. With members 4, 7 and 9, of whom 9 is offline, a
    /// change of player 4 concerns only 7.
    /// </summary>
    public IEnumerable<int> Watchers(LiveCall call, int userId) =>
        ClanStore.ClanOf(call.Work, userId) is { } clanId
            ? ClanStore.MemberIds(call.Work, clanId).Where(other => other != userId && call.Hub.IsOnline(Name, other))
            : [];

    /// <summary>
    /// The pattern matters for two players without a clan: compared directly, null would equal null
    /// and they would pass for clanmates.
    /// </summary>
    public bool MayChallenge(Work work, Account challenger, Account challenged) =>
        ClanStore.ClanOf(work, challenger.Id) is { } clanId && ClanStore.ClanOf(work, challenged.Id) == clanId;

    public void Refused(LiveCall call, string reason)
    {
        // The test goes by the enum's order, so a type placed between RequestMatch and
        // DeclineMatchRequest would be answered as a challenge too. The reason is dropped for
        // these.
        if (call.Type is >= WebSocketCTSType.RequestMatch and <= WebSocketCTSType.DeclineMatchRequest)
            call.Send(call.SenderId, WebSocketSTCType.MatchRequestCancelled);
        else
            call.Send(call.SenderId, WebSocketSTCType.Error, reason);
    }

    /// <summary>
    /// The reason is not sent, unlike in FriendsChannel, because the game would ignore it here.
    /// </summary>
    public void CalledOff(LiveCall call, int userId, string reason) =>
        call.Send(userId, WebSocketSTCType.MatchRequestCancelled);

    /// <summary>A member who goes was last seen now.</summary>
    public void Left(LiveCall call) => ClanStore.Seen(call.Work, call.SenderId);

    private static void Disband(LiveCall call)
    {
        var member = ClanMembership.Member(call);
        if (!member.IsMonarch)
            throw new Refusal("refusal_clan_disband");
        // Has to come before the deletion, which takes the clan_members rows along and would leave
        // nobody to look up and tell.
        ClanMembership.ToMembers(call, member.ClanId, WebSocketSTCType.ClanDisbanded);
        ClanStore.Disband(call.Work, member.ClanId);
    }

    private static void Leave(LiveCall call)
    {
        var member = ClanMembership.Member(call);
        // Keeps a clan from losing its monarch by this path; disbanding is open to him instead.
        if (member.IsMonarch)
            throw new Refusal("refusal_clan_monarch_leave");
        ClanMembership.End(call, member, ClanChatEventType.PlayerLeft);
    }
}
