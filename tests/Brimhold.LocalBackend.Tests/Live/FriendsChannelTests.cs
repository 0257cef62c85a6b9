/*
 * Plays out friend requests over live links and checks three things at each step: what the sender
 * is answered, what the other player is told, and what the account then lists. xUnit builds the
 * class anew for each test, so the backend and its two standing players, the asker and the asked,
 * are not shared between tests. A test that needs more players makes them on the same backend and
 * disposes of them itself. A message that should change something is followed by an expected
 * answer before the next step, which keeps the order of events fixed.
 */
namespace Brimhold.Tests;

public sealed class FriendsChannelTests : IDisposable
{
    private readonly TestBackend _backend = new();
    private readonly LivePlayer _asker;
    private readonly LivePlayer _asked;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the backend is already there for
    /// both players to be made on.
    /// </summary>
    public FriendsChannelTests() => (_asker, _asked) = (new(_backend), new(_backend));

    /// <summary>
    /// xUnit calls this after each test; the players go before the backend on which they were made.
    /// </summary>
    public void Dispose()
    {
        _asker.Dispose();
        _asked.Dispose();
        _backend.Dispose();
    }

    [Fact]
    public void A_request_is_accepted_and_the_friendship_removed_with_both_sides_told_and_stored()
    {
        // Both links are open before the request goes out, because the notice to the asked player
        // is pushed only to a link that is there to hear it.
        var (asker, asked) = (_asker.Connect(), _asked.Connect());
        asker.Send(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = _asked.UserId });
        var outgoing = asker.Expect<UserFriend>(WebSocketSTCType.PendingFriendCreated);
        var incoming = asked.Expect<UserFriend>(WebSocketSTCType.IncomingFriendRequest);
        // One request is seen from two ends: each entry names the other player, with the status
        // that fits its reader.
        Assert.Equal((_asked.UserId, UserFriend.OutgoingRequest), (outgoing.FriendUserId, outgoing.Status));
        Assert.Equal((_asker.UserId, UserFriend.IncomingRequest), (incoming.FriendUserId, incoming.Status));
        // Both entries carry the same id, so they stand for one request and not for two.
        Assert.Equal(outgoing.Id, incoming.Id);
        Assert.Equal(_asker.Rest.User.Username, incoming.FriendUsername);
        // Nothing is replayed on reconnecting, so the account says it all.
        Assert.True(_asked.Friends is [{ Status: UserFriend.IncomingRequest, IsOnline: false }]);

        // An answer names the player who asked, not the id of the request.
        asked.Send(WebSocketCTSType.AcceptFriendRequest, new WebSocketUserId { UserId = _asker.UserId });
        // Each side is told the other's id, and then that the other is online, since both links
        // are still open.
        foreach (var (link, other) in new[] { (asked, _asker.UserId), (asker, _asked.UserId) })
        {
            Assert.Equal(other, link.Expect<WebSocketUserId>(WebSocketSTCType.FriendAdded).UserId);
            Assert.True(link.ExpectStatus(other) is { IsOnline: true });
        }
        // While the request was pending, the entry showed the other player as offline though his
        // link was open. Only an accepted friendship shows who is online.
        Assert.True(_asker.Friends is [{ Status: UserFriend.Active, IsOnline: true, DateAccepted: not null }]);

        // The one who was asked ends the friendship here, so removing is not a right of the asker
        // alone; each side is told the id of the other.
        asked.Send(WebSocketCTSType.RemoveFriend, new WebSocketUserId { UserId = _asker.UserId });
        Assert.Equal(_asker.UserId, asked.Expect<WebSocketUserId>(WebSocketSTCType.FriendRemoved).UserId);
        Assert.Equal(_asked.UserId, asker.Expect<WebSocketUserId>(WebSocketSTCType.FriendRemoved).UserId);
        Assert.Empty(_asker.Friends);
        Assert.Empty(_asked.Friends);
    }

    [Fact]
    public void A_request_is_cancelled_only_by_its_sender_and_answered_only_by_its_receiver()
    {
        var (asker, asked) = (_asker.Connect(), _asked.Connect());
        Ask(asker, asked);
        (LiveLink, WebSocketCTSType, int)[] wrongSide =
        [
            (asked, WebSocketCTSType.CancelFriendRequest, _asker.UserId),
            (asker, WebSocketCTSType.DeclineFriendRequest, _asked.UserId),
            (asker, WebSocketCTSType.AcceptFriendRequest, _asked.UserId),
        ];
        // The ids are right in all three cases and only the role of the sender is wrong, so the
        // role is what each error is about.
        foreach (var (link, type, other) in wrongSide)
        {
            link.Send(type, new WebSocketUserId { UserId = other });
            link.Expect(WebSocketSTCType.Error);
        }
        // The three refusals have left the request standing; otherwise the cancellation below
        // would have nothing to act on.
        Assert.True(_asked.Friends is [{ Status: UserFriend.IncomingRequest }]);

        // Withdrawing a request is told with the same message as the end of a friendship, and to
        // both sides.
        asker.Send(WebSocketCTSType.CancelFriendRequest, new WebSocketUserId { UserId = _asked.UserId });
        asker.Expect(WebSocketSTCType.FriendRemoved);
        asked.Expect(WebSocketSTCType.FriendRemoved);

        // The same pair can ask again, so a cancelled request leaves no entry behind that would
        // count as already listed.
        Ask(asker, asked);
        asked.Send(WebSocketCTSType.DeclineFriendRequest, new WebSocketUserId { UserId = _asker.UserId });
        asker.Expect(WebSocketSTCType.FriendRemoved);
        asked.Expect(WebSocketSTCType.FriendRemoved);
        Assert.Empty(_asker.Friends);
        Assert.Empty(_asked.Friends);
    }

    [Fact]
    public void A_request_goes_only_to_another_existing_player_who_is_not_listed_yet()
    {
        var asker = _asker.Connect();
        // The bot's id comes from the backend itself, in a ticket for a match against it, and must
        // still be refused like an id that belongs to nobody.
        var bot = _asker.Rest.Get("matchmaking/singleInstance/PVP").Read<MatchmakingTicket>().BotUserId;
        var invalid = TestBackend.Text("info_add_friend_invalid_player_id");
        (int UserId, string Refusal)[] refused =
        [
            (_asker.UserId, TestBackend.Text("info_add_friend_own_player_id")),
            (0, invalid),
            (-1, invalid),
            (999_999, invalid),
            (bot, invalid),
        ];
        // Only the player's own id has its own wording; zero, a negative id, an unknown id and a
        // bot's all get the same text.
        foreach (var (userId, refusal) in refused)
        {
            asker.Send(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = userId });
            Assert.Equal(refusal, asker.Expect<string>(WebSocketSTCType.Error));
        }

        // This request is valid, and the repeat after it fails on the entry that it left: a
        // pending request is enough to count as listed.
        asker.Send(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = _asked.UserId });
        asker.Expect(WebSocketSTCType.PendingFriendCreated);
        asker.Send(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = _asked.UserId });
        Assert.Equal(TestBackend.Text("refusal_friend_already"), asker.Expect<string>(WebSocketSTCType.Error));
        // Only a friend is removed: a request is not.
        asker.Send(WebSocketCTSType.RemoveFriend, new WebSocketUserId { UserId = _asked.UserId });
        asker.Expect(WebSocketSTCType.Error);
        Assert.True(_asked.Friends is [{ Status: UserFriend.IncomingRequest }]);
    }

    /// <summary>
    /// Each of the three entries tests something else: the climber's trophies change with the
    /// season, the dresser's avatar and frame expire, and the third player's request is still
    /// unanswered.
    /// </summary>
    [Fact]
    public void The_list_shows_each_friend_as_his_own_account_does_after_a_new_season_and_the_end_of_his_avatar()
    {
        using var climber = new LivePlayer(_backend);
        using var dresser = new LivePlayer(_backend);
        // Still ahead while the friendships are made, and past once the backend's clock is moved
        // beyond the end of the season.
        var soon = DateTime.UtcNow.AddMinutes(10);
        _backend.Arrange(climber.Rest, user => (user.Username, user.Trophies.CurrentCount) = ("Climber", 5000));
        _backend.Arrange(
            dresser.Rest,
            user =>
            {
                user.Avatars.Add(new() { AvatarId = "Avatar_Blaze", DateExpires = soon });
                user.Avatars.Add(new() { AvatarId = "AvatarFrame_Royal", DateExpires = soon });
                (user.Avatar, user.AvatarFrame) = ("Avatar_Blaze", "AvatarFrame_Royal");
            }
        );
        var link = _asker.Connect();
        // The order of this loop is the order of the list that is compared below: climber,
        // dresser, then the player who asks afterwards.
        foreach (var friend in new[] { climber, dresser })
        {
            // The friend's link closes at the end of its pass, while the asker's stays open for
            // all three.
            using var answering = friend.Connect();
            link.Send(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = friend.UserId });
            link.Expect(WebSocketSTCType.PendingFriendCreated);
            answering.Expect(WebSocketSTCType.IncomingFriendRequest);
            answering.Send(WebSocketCTSType.AcceptFriendRequest, new WebSocketUserId { UserId = _asker.UserId });
            link.Expect(WebSocketSTCType.FriendAdded);
        }
        // Here the other player does the asking, so the third entry is an incoming request in the
        // asker's list.
        using (var asking = _asked.Connect())
            asking.Send(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = _asker.UserId });
        link.Expect(WebSocketSTCType.IncomingFriendRequest);
        var season = _backend.Anonymous.Get("game/data").Read<AllGameData>().Season;
        // Puts the backend's clock one minute past the season's end: with 20 days left, the offset
        // is 20 days and one minute.
        _backend.Configure(settings => settings with { ClockOffset = season.EndDate.AddMinutes(1) - DateTime.UtcNow });

        // The list is read before any of the friends' accounts is brought into the new season.
        var listed = _asker.Friends;
        // The sequence is lazy, so each account is read only when the assertion walks it, by which
        // time the list has been fetched.
        var own = new[] { climber, dresser, _asked }.Select(friend => friend.Rest.User);
        Assert.Equal(
            own.Select(user => (user.UserId, user.Username, user.Avatar, user.AvatarFrame, user.Trophies.CurrentCount)),
            listed.Select(entry =>
                (
                    entry.FriendUserId,
                    entry.FriendUsername,
                    entry.FriendAvatar,
                    entry.FriendAvatarFrame,
                    entry.FriendTrophyCount
                )
            )
        );
        // The two sides would also agree if nothing had changed, so this makes sure that the
        // trophies fell from 5000 and that the expired avatar is gone.
        Assert.True(listed is [{ FriendTrophyCount: < 5000 }, { FriendAvatar: not "Avatar_Blaze" }, _]);
        Assert.Equal(
            [UserFriend.Active, UserFriend.Active, UserFriend.IncomingRequest],
            listed.Select(entry => entry.Status)
        );
    }

    /// <summary>
    /// With 2 waiting and 3 an hour allowed, the steps are arranged so that each refusal can come
    /// from one limit only.
    /// </summary>
    [Fact]
    public void A_player_has_few_requests_waiting_and_sends_few_an_hour()
    {
        _backend.Configure(settings => settings with { PendingFriendRequests = 2, FriendRequestsPerHour = 3 });
        var asker = _asker.Connect();
        var others = Enumerable.Range(0, 4).Select(_ => new LivePlayer(_backend)).ToList();
        try
        {
            Send(WebSocketCTSType.CreateFriendRequest, others[0]);
            Send(WebSocketCTSType.CreateFriendRequest, others[1]);
            // Two requests wait, so the third is refused. The refusal does not use up the hour's
            // allowance, or the request sent to this same player below would be the fourth.
            Assert.Equal(
                "2 of your friend requests wait for an answer. Please cancel some before you send another.",
                Refusal(others[2])
            );
            Send(WebSocketCTSType.CancelFriendRequest, others[0], WebSocketSTCType.FriendRemoved);
            Send(WebSocketCTSType.CreateFriendRequest, others[2]);
            Send(WebSocketCTSType.CancelFriendRequest, others[2], WebSocketSTCType.FriendRemoved);
            // Only one request is waiting by now, so it is the hourly limit that refuses: three
            // were sent, and cancelling two of them gave nothing back.
            Assert.Equal(
                "You have sent many friend requests in the last hour. Please try again later.",
                Refusal(others[3])
            );
            Assert.Equal([others[1].UserId], _asker.Friends.Select(friend => friend.FriendUserId));

            // After an hour the three sent requests no longer count, and with one still waiting
            // there is room for a second.
            _backend.PassTime(TimeSpan.FromHours(1));
            Send(WebSocketCTSType.CreateFriendRequest, others[3]);
        }
        finally
        {
            others.ForEach(other => other.Dispose());
        }

        // Waits for the answer before returning, so the requests are counted in the order in which
        // the test sends them.
        void Send(
            WebSocketCTSType type,
            LivePlayer other,
            WebSocketSTCType answer = WebSocketSTCType.PendingFriendCreated
        )
        {
            asker.Send(type, new WebSocketUserId { UserId = other.UserId });
            asker.Expect(answer);
        }

        string Refusal(LivePlayer other)
        {
            asker.Send(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = other.UserId });
            return asker.Expect<string>(WebSocketSTCType.Error);
        }
    }

    /// <summary>
    /// The limit is on the receiver's side here: three different players ask, so none of them comes
    /// near a limit of his own.
    /// </summary>
    [Fact]
    public void A_player_holds_so_many_requests_at_once_and_keeps_those_that_came_first()
    {
        _backend.Configure(settings => settings with { IncomingFriendRequests = 2 });
        var askers = Enumerable.Range(0, 3).Select(_ => new LivePlayer(_backend)).ToList();
        try
        {
            var links = askers.Select(asker => asker.Connect()).ToList();
            Ask(links[0], WebSocketSTCType.PendingFriendCreated);
            Ask(links[1], WebSocketSTCType.PendingFriendCreated);
            Assert.Equal(
                "That player has too many friend requests waiting for an answer. Please try again later.",
                Ask(links[2], WebSocketSTCType.Error).Deserialize<string>()
            );
            // The first two are kept in the order in which they asked; the third did not push out
            // an older one.
            Assert.Equal(askers.Take(2).Select(asker => asker.UserId), _asked.Friends.Select(f => f.FriendUserId));

            // Once he has answered one, there is room for another.
            var asked = _asked.Connect();
            asked.Send(WebSocketCTSType.DeclineFriendRequest, new WebSocketUserId { UserId = askers[0].UserId });
            asked.Expect(WebSocketSTCType.FriendRemoved);
            Ask(links[2], WebSocketSTCType.PendingFriendCreated);
        }
        finally
        {
            askers.ForEach(asker => asker.Dispose());
        }

        // Within this test the name hides the method of the class. It waits on the asker's side
        // only, as the asked player is not connected for the first three requests, and hands back
        // the raw message so that a refusal can be read as text.
        WebSocketSTC Ask(LiveLink asker, WebSocketSTCType answer)
        {
            asker.Send(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = _asked.UserId });
            return asker.Expect(answer);
        }
    }

    /// <summary>
    /// The second link must belong to the asked player of the fixture, whose id is the one sent.
    /// Waiting for both notices means that the request stands on both sides before the caller goes
    /// on.
    /// </summary>
    private void Ask(LiveLink asker, LiveLink asked)
    {
        asker.Send(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = _asked.UserId });
        asker.Expect(WebSocketSTCType.PendingFriendCreated);
        asked.Expect(WebSocketSTCType.IncomingFriendRequest);
    }
}
