/*
 * Checks the live connection itself rather than what is done over it: who is admitted, what ends a
 * connection and with which reason, what friends hear of a player's presence, and how frames
 * become messages. Where presence matters, a befriended player connects first and watches, so that
 * he is there to be told. Each notice is awaited before the next step, which ties it to the step
 * that caused it. Every test makes its players on a backend of its own.
 */
namespace Brimhold.Tests;

public sealed class LiveChannelTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void The_handshake_admits_a_player_by_his_own_id_and_key_only()
    {
        using var player = new LivePlayer(_backend);
        using var other = new LivePlayer(_backend);
        // Covers no credentials, text that cannot be decoded, a wrong key, one player's key under
        // another's id, and the server's key under a player's id; each ends in the same 401.
        string?[] refused =
        [
            null,
            "not base64",
            LiveChannel.BasicCredentials(player.UserId, "wrong"),
            LiveChannel.BasicCredentials(other.UserId, player.ApiKey),
            LiveChannel.BasicCredentials(player.UserId, _backend.Developers.ServerKey!),
        ];
        foreach (var credentials in refused)
            Assert.Equal(401, LiveLink.TryOpen(_backend.Installation, LiveChannel.Friends, credentials).Status);

        // One set of credentials opens every channel, and the links on different channels do not
        // stand in each other's way.
        foreach (var channel in LiveChannel.All)
            Assert.True(player.Connect(channel).IsOpen);

        // The same credentials worked a moment ago, so the refusal comes from the ban, which is
        // checked at the handshake.
        _backend.Configure(settings => settings with { BannedPlayerIds = [player.Rest.User.PlayerId] });
        Assert.Equal(401, LiveLink.TryOpen(_backend.Installation, LiveChannel.Clans, player.Credentials).Status);
    }

    [Fact]
    public void A_players_newer_connection_wins_and_the_older_is_closed_as_already_connected()
    {
        using var player = new LivePlayer(_backend);
        using var friend = new LivePlayer(_backend);
        player.BefriendWith(friend);
        var watching = friend.Connect();
        var older = player.Connect();
        // Makes sure that the older connection is established and announced before a newer one
        // takes its place.
        watching.ExpectStatus(player.UserId);

        var newer = player.Connect();
        older.WaitUntilClosed();
        Assert.Equal(LiveChannel.AlreadyConnected, older.CloseReason);
        // The player never went, so his friend hears nothing of it.
        watching.ExpectNothing();
        // The newer link must not only be open but also be served, so a request is sent over it
        // and answered there.
        newer.Send(WebSocketCTSType.RemoveFriend, new WebSocketUserId { UserId = friend.UserId });
        newer.Expect(WebSocketSTCType.FriendRemoved);
    }

    [Fact]
    public void A_hard_reset_closes_the_accounts_connections_and_calls_its_challenge_off()
    {
        using var player = new LivePlayer(_backend);
        using var friend = new LivePlayer(_backend);
        player.BefriendWith(friend);
        var watching = friend.Available();
        var (friends, clans) = (player.Available(), player.Connect(LiveChannel.Clans));
        friends.Send(
            WebSocketCTSType.RequestMatch,
            new WebSocketMatchRequest { OpponentUserId = friend.UserId, GameMode = GameMode.PVP }
        );
        // The challenge has to be open before the reset, or there would be nothing to call off.
        watching.Expect(WebSocketSTCType.MatchRequestIncoming);

        player.Rest.Post("account/hardReset").Ok();

        watching.Expect(WebSocketSTCType.MatchRequestCancelled);
        // The clans link had no part in the challenge and is closed all the same: the reset ends
        // the account's connections on both channels.
        foreach (var link in new[] { friends, clans })
        {
            link.WaitUntilClosed();
            Assert.Equal(LiveHub.AccountReset, link.CloseReason);
        }
        // The reset also ends the old credentials, so a client cannot simply come back with them.
        Assert.Equal(401, LiveLink.TryOpen(_backend.Installation, LiveChannel.Friends, player.Credentials).Status);
    }

    [Fact]
    public void A_newer_connection_of_a_free_player_is_shown_as_busy_until_it_says_otherwise()
    {
        using var player = new LivePlayer(_backend);
        using var friend = new LivePlayer(_backend);
        player.BefriendWith(friend);
        var watching = friend.Connect();
        var older = player.Connect();
        watching.ExpectStatus(player.UserId);
        // The older link has said that the player is free, so the change to busy below can come
        // only from its replacement.
        older.Send(WebSocketCTSType.StatusChange, new PlayerStatus { IsAvailable = true });
        Assert.True(watching.ExpectStatus(player.UserId) is { IsAvailable: true });

        player.Connect();
        older.WaitUntilClosed();
        // He stays online throughout, but a new connection starts as busy. That is a change his
        // friend must hear of, unlike the replacement of a connection that had not said it was
        // free.
        Assert.True(watching.ExpectStatus(player.UserId) is { IsOnline: true, IsAvailable: false });
    }

    [Fact]
    public void A_friend_hears_of_a_players_coming_every_change_and_going()
    {
        using var player = new LivePlayer(_backend);
        using var friend = new LivePlayer(_backend);
        player.BefriendWith(friend);
        var watching = friend.Connect();

        var link = player.Connect();
        // Being connected is not being available: a player counts as busy until he says otherwise.
        Assert.True(watching.ExpectStatus(player.UserId) is { IsOnline: true, IsAvailable: false });
        // The payload's user id is not believed: a status is always the sender's own.
        link.Send(WebSocketCTSType.StatusChange, new PlayerStatus { UserId = friend.UserId, IsAvailable = true });
        Assert.True(watching.ExpectStatus(player.UserId) is { IsOnline: true, IsAvailable: true });
        link.Send(WebSocketCTSType.StatusChange, new PlayerStatus { UserId = player.UserId, IsAvailable = true });
        link.Send(WebSocketCTSType.RequestAllStatuses);
        // Takes whatever comes first, so this also shows that the sender gets no answer to his own
        // status changes.
        var all = link.Next();
        Assert.Equal(WebSocketSTCType.AllPlayerStatuses, all.Type);
        // The list holds the friend alone and not the player himself; the friend is online but has
        // not said that he is free.
        Assert.True(
            all.Deserialize<List<PlayerStatus>>() is [{ IsOnline: true, IsAvailable: false } status]
                && status.UserId == friend.UserId
        );
        Assert.True(player.Rest.User.Friends.All is [{ IsOnline: true }]);

        // Closing the link clears both flags, though the player had last said that he was
        // available.
        link.Dispose();
        Assert.True(watching.ExpectStatus(player.UserId) is { IsOnline: false, IsAvailable: false });
        Assert.True(friend.Friends is [{ IsOnline: false }]);
    }

    [Fact]
    public void A_message_that_is_not_understood_is_refused_and_an_oversized_frame_ends_the_connection()
    {
        using var player = new LivePlayer(_backend);
        var link = player.Connect();
        foreach (
            var text in new[]
            {
                "{",
                """{"Type":4,"Data":"[1]"}""",
                """{"Type":1005,"Data":"null"}""",
                """{"Type":4}""",
            }
        )
        {
            // The four texts go over one link, so a message that is refused must leave the
            // connection open for the next. They fail at different depths: broken JSON, data that
            // does not fit, data that is null, and no data.
            link.SendText(text);
            Assert.Equal(TestBackend.Text(Call.NotUnderstood), link.Expect<string>(WebSocketSTCType.Error));
        }

        // A space is one byte in UTF-8, so this is exactly one byte over the limit.
        link.SendText(new string(' ', LiveChannel.MaxFrameBytes + 1));
        link.WaitUntilClosed();
        // Only the connection was ended; the player himself may come back at once.
        Assert.True(player.Connect().IsOpen);
    }

    [Fact]
    public void A_message_is_read_whole_across_frames_up_to_the_largest_and_only_as_text()
    {
        using var player = new LivePlayer(_backend);
        var link = player.Connect();
        // Spaces after a JSON value mean nothing, so padding this message to the limit changes its
        // length but not its answer.
        var ask = Json.Serialize(new WebSocketCTS { Type = WebSocketCTSType.RequestAllStatuses });
        // Each message is read into a buffer lent for it alone: a long one leaves nothing behind for a short one.
        foreach (
            var (text, frames) in new[]
            {
                (ask, 1),
                (ask, 3),
                (ask.PadRight(LiveChannel.MaxFrameBytes), 5),
                (ask.PadRight(LiveChannel.MaxFrameBytes), 1),
                ("{}".PadRight(LiveChannel.MaxFrameBytes - 1) + "}", 2),
                (ask, 1),
            }
        )
        {
            link.SendText(text, frames);
            // The text that starts with an empty object has a stray brace as its very last byte,
            // at the full length allowed. It is broken only there, so it must be read to the end
            // to be refused.
            var expected = text.StartsWith("{}") ? WebSocketSTCType.Error : WebSocketSTCType.AllPlayerStatuses;
            Assert.Equal(expected, link.Next().Type);
        }

        // The same text has just been answered, so only the kind of frame can be the reason for
        // closing.
        link.SendText(ask, asBinary: true);
        link.WaitUntilClosed();
        Assert.Equal("Only text is understood.", link.CloseReason);
    }
}
