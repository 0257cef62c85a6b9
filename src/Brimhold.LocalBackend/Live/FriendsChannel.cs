/*
 * Carries out friend requests, their answers and the end of friendships. Every handler follows the
 * same path: it reads the status in the sender's own entry, throws a Refusal if that does not
 * allow the step, lets Friendships change both players' rows, and then sends each player his
 * message. The rows are therefore already changed when messages are built from them. The only
 * state kept here is the hourly quota, which Ask alone spends.
 */
namespace Brimhold.LocalBackend;

/// <summary>
/// Friend requests and their answers. Each goes to both players, so that each list stays as it is stored;
/// only the player whom a request concerns can answer it, and only in his own part.
/// </summary>
public sealed class FriendsChannel : ILiveChannel
{
    /// <summary>A player adds a few of those he met; only a flood of requests to strangers meets this.</summary>
    private readonly HourlyQuota _requests = new();

    public string Name => LiveChannel.Friends;
    public MatchRequestType RequestType => MatchRequestType.Friend;

    public void Handle(LiveCall call)
    {
        switch (call.Type)
        {
            case WebSocketCTSType.CreateFriendRequest:
                Ask(call);
                break;
            // Cancelling, declining and removing all delete the same pair of rows, so they share
            // End and differ only in the status that the sender's entry must have and in the
            // refusal if it has another.
            case WebSocketCTSType.CancelFriendRequest:
                End(call, UserFriend.OutgoingRequest, "refusal_friend_no_request");
                break;
            case WebSocketCTSType.AcceptFriendRequest:
                Accept(call);
                break;
            case WebSocketCTSType.DeclineFriendRequest:
                End(call, UserFriend.IncomingRequest, "refusal_friend_not_asked");
                break;
            case WebSocketCTSType.RemoveFriend:
                End(call, UserFriend.Active, "refusal_friend_not_friend");
                break;
            default:
                throw new Refusal(Call.NotUnderstood);
        }
    }

    /// <summary>
    /// Friends who are offline are included, as the hub is not asked here. Requests that are still
    /// open do not count, so neither side learns of the other's presence through them.
    /// </summary>
    public IEnumerable<int> Watchers(LiveCall call, int userId) => Friendships.FriendIds(call.Work, userId);

    public bool MayChallenge(Work work, Account challenger, Account challenged) =>
        Friendships.AreFriends(work, challenger.Id, challenged.Id);

    public void Refused(LiveCall call, string reason) => call.Send(call.SenderId, WebSocketSTCType.Error, reason);

    /// <summary>
    /// The challenge is called off first and the reason follows as an error, which the clans'
    /// channel leaves out.
    /// </summary>
    public void CalledOff(LiveCall call, int userId, string reason)
    {
        call.Send(userId, WebSocketSTCType.MatchRequestCancelled);
        call.Send(userId, WebSocketSTCType.Error, reason);
    }

    private void Ask(LiveCall call)
    {
        var senderId = call.SenderId;
        var asked = call.Payload<WebSocketUserId>().UserId;
        if (asked == senderId)
            throw new Refusal("info_add_friend_own_player_id");
        // The double negation refuses two cases at once: no account with that id, and a bot's
        // account.
        if (call.Work.Accounts.Find(asked) is not { Kind: not AccountKind.Bot })
            throw new Refusal("info_add_friend_invalid_player_id");
        // Any entry is in the way, also a request that came from the other player, which is to be
        // accepted instead. The insert would fail on such a pair, since it is the table's primary
        // key.
        if (Friendships.StatusOf(call.Work, senderId, asked) is not null)
            throw new Refusal("refusal_friend_already");
        var settings = call.Work.Settings;
        // The new request is not counted yet, hence >=: with a limit of 5, a sender with 4 waiting
        // may ask once more, and one with 5 may not.
        if (Friendships.CountOf(call.Work, senderId, UserFriend.OutgoingRequest) >= settings.PendingFriendRequests)
            throw new Refusal("refusal_friend_requests_pending", ("number", settings.PendingFriendRequests));
        // However many senders ask, the player keeps the requests that came first.
        if (Friendships.CountOf(call.Work, asked, UserFriend.IncomingRequest) >= settings.IncomingFriendRequests)
            throw new Refusal("refusal_friend_requests_incoming");
        // Stands last because it uses up part of the quota: a request refused for any reason above
        // costs the sender nothing. The key holds his id, so each player has a quota of his own.
        if (!_requests.TrySpend($"player {senderId}", call.Work.Now, settings.FriendRequestsPerHour))
            throw new Refusal("refusal_friend_requests_hourly");
        Friendships.Ask(call.Work, senderId, asked);
        // Both entries are read after the rows exist, each from its owner's side: the sender sees
        // an outgoing request, the other an incoming one.
        call.Send(senderId, WebSocketSTCType.PendingFriendCreated, Friendships.EntryFor(call.Work, senderId, asked));
        call.Send(asked, WebSocketSTCType.IncomingFriendRequest, Friendships.EntryFor(call.Work, asked, senderId));
    }

    private static void Accept(LiveCall call)
    {
        var (senderId, other) = (call.SenderId, call.Payload<WebSocketUserId>().UserId);
        // Only the one who was asked has the incoming entry. If 4 asks 7, then 4 holds the
        // outgoing one and cannot accept his own request in the other's place.
        if (Friendships.StatusOf(call.Work, senderId, other) != UserFriend.IncomingRequest)
            throw new Refusal("refusal_friend_not_asked");
        Friendships.Accept(call.Work, senderId, other);
        call.Send(senderId, WebSocketSTCType.FriendAdded, new WebSocketUserId { UserId = other });
        call.Send(other, WebSocketSTCType.FriendAdded, new WebSocketUserId { UserId = senderId });
        // Until now neither was told whether the other is there.
        call.Send(senderId, WebSocketSTCType.PlayerStatus, call.Hub.StatusOf(LiveChannel.Friends, other));
        // Both get this message, as the friendship begins for both at once and Watchers would
        // report only later changes.
        call.Send(other, WebSocketSTCType.PlayerStatus, call.Hub.StatusOf(LiveChannel.Friends, senderId));
    }

    /// <summary>Cancels, declines or removes: whichever the sender's own entry allows.</summary>
    private static void End(LiveCall call, string status, string refusal)
    {
        var (senderId, other) = (call.SenderId, call.Payload<WebSocketUserId>().UserId);
        // The status must match exactly, so a message that comes too late does no harm: a
        // cancellation sent after the other has accepted finds Active and is refused, and the
        // friendship stays.
        if (Friendships.StatusOf(call.Work, senderId, other) != status)
            throw new Refusal(refusal);
        // Deletes both rows, so no trace of a declined request remains and either player may ask
        // again.
        Friendships.Remove(call.Work, senderId, other);
        call.Send(senderId, WebSocketSTCType.FriendRemoved, new WebSocketUserId { UserId = other });
        // The message is the same for all three cases, so the other player is not told whether he
        // was declined, removed or no longer asked.
        call.Send(other, WebSocketSTCType.FriendRemoved, new WebSocketUserId { UserId = senderId });
    }
}
