/*
 * Plays out challenges between two befriended players, from the request over the live link to the
 * match server that an accepted one needs. The constructor leaves both players connected, free and
 * with no old messages; a test then opens a challenge through Challenge, or shows through Refused
 * that none is opened. Accepting makes the backend launch a server, which FakeMatchServer.Next
 * picks up. The test then speaks for that server over REST with its key, or kills its process to
 * see what the players are told.
 */
namespace Brimhold.Tests;

public sealed class MatchRequestTests : IDisposable
{
    private readonly TestBackend _backend = new();
    private readonly LivePlayer _challenger;
    private readonly LivePlayer _challenged;
    private readonly LiveLink _challengerLink;
    /// <summary>
    /// Not readonly, because one test replaces it with a link in another language.
    /// </summary>
    private LiveLink _challengedLink;

    public MatchRequestTests()
    {
        (_challenger, _challenged) = (new(_backend), new(_backend));
        // The friendship comes first, as only a friend can be challenged, and both must then be
        // connected and free.
        _challenger.BefriendWith(_challenged);
        _challengerLink = _challenger.Available();
        _challengedLink = _challenged.Available();
        // Drops the messages that the set-up caused, so that a test meets only its own.
        _challengerLink.Forget();
        _challengedLink.Forget();
    }

    /// <summary>
    /// The players go before the backend on which they were made.
    /// </summary>
    public void Dispose()
    {
        _challenger.Dispose();
        _challenged.Dispose();
        _backend.Dispose();
    }

    [Fact]
    public void A_declined_challenge_is_told_to_both_and_an_accepted_one_is_served_to_both_once_its_server_is_ready()
    {
        Challenge(GameMode.PVP);
        // The answer names nobody: a player is in one challenge at a time, so the sender alone
        // tells which one is meant.
        _challengedLink.Send(WebSocketCTSType.DeclineMatchRequest, new WebSocketMatchRequest());
        // The two sides hear different things: the challenger that he was declined, the one who
        // declined that the challenge is over.
        _challengerLink.Expect(WebSocketSTCType.MatchRequestDeclined);
        _challengedLink.Expect(WebSocketSTCType.MatchRequestCancelled);

        var incoming = Challenge(GameMode.COOP);
        // The request is turned round for its receiver, who finds himself as the user and the
        // challenger as the opponent, along with that opponent's six cards.
        Assert.Equal(
            (_challenged.UserId, _challenger.UserId, 6),
            (incoming.UserId, incoming.OpponentUserId, incoming.OpponentCardIds!.Count)
        );
        _challengedLink.Send(WebSocketCTSType.AcceptMatchRequest, incoming);
        _challengerLink.Expect(WebSocketSTCType.MatchRequestAccepted);
        _challengedLink.Expect(WebSocketSTCType.MatchRequestAccepted);

        // Accepting has launched a server, and its key lets the test ask for the match details as
        // that server would.
        var launch = FakeMatchServer.Next(_backend);
        var server = _backend.WithKey(launch.Key);
        var details = server.Get($"server/matchDetails/{launch.MatchId}").Read<MatchDetails>();
        Assert.Equal(GameMode.COOP, details.GameMode);
        // Nothing polls a ticket after this, so the details wait for the server.
        _challengerLink.ExpectNothing();
        // Only this report releases the tickets to the players; up to here they have heard no more
        // than that the challenge was accepted.
        server.Post($"server/readyForPlayers/{launch.MatchId}/40000").Ok();
        var tickets = new[] { _challengerLink, _challengedLink }.Select(link =>
            link.Expect<MatchmakingTicket>(WebSocketSTCType.MatchRequestDetails)
        );
        // The challenger is player 1 and the challenged player 2, so each gets the token of his
        // own seat and not the other's.
        Assert.Equal([details.Player1Token, details.Player2Token], tickets.Select(ticket => ticket.Token));
    }

    [Fact]
    public void A_challenges_match_counts_among_the_unended_matches_that_its_players_may_hold()
    {
        // Without a wait for a human opponent, a single poll is enough to start a match against a
        // bot.
        _backend.Configure(settings => settings with { BotWaitSeconds = 0 });
        _challengedLink.Send(WebSocketCTSType.AcceptMatchRequest, Challenge(GameMode.PVP));
        _challengerLink.Expect(WebSocketSTCType.MatchRequestAccepted);
        Begin(FakeMatchServer.Next(_backend));
        _challengerLink.Expect(WebSocketSTCType.MatchRequestDetails);

        // The second match comes from matchmaking, so that the two kinds are counted together.
        Poll(_challenger);
        Begin(FakeMatchServer.Next(_backend));

        // Two matches are running and neither has ended, the challenge's and the bot's. The third
        // search therefore waits for a server and says why.
        var waiting = Poll(_challenger);
        Assert.Equal(
            (TicketStatus.WaitingForServer, TestBackend.Text(Matchmaker.OwnServersBusy)),
            (waiting.Status, waiting.Message)
        );

        // Takes a match from launched to started. Nothing here ends it, so it goes on counting
        // against its players.
        void Begin(FakeMatchServer launch)
        {
            var server = _backend.WithKey(launch.Key);
            server.Post($"server/readyForPlayers/{launch.MatchId}/40000").Ok();
            server.Post($"server/gameStarted/{launch.MatchId}").Ok();
        }
    }

    [Fact]
    public void Only_the_challenger_cancels_and_only_the_challenged_answers()
    {
        Challenge(GameMode.PVP);
        foreach (
            var (link, type) in new[]
            {
                (_challengerLink, WebSocketCTSType.AcceptMatchRequest),
                (_challengerLink, WebSocketCTSType.DeclineMatchRequest),
                (_challengedLink, WebSocketCTSType.CancelMatchRequest),
            }
        )
        {
            // Each wrong answer is refused to its sender and leaves the challenge open, as the
            // challenger's own cancellation below still finds it.
            link.Send(type, new WebSocketMatchRequest());
            link.Expect(WebSocketSTCType.Error);
        }

        _challengerLink.Send(WebSocketCTSType.CancelMatchRequest, new WebSocketMatchRequest());
        _challengerLink.Expect(WebSocketSTCType.MatchRequestCancelled);
        _challengedLink.Expect(WebSocketSTCType.MatchRequestCancelled);
    }

    [Fact]
    public void A_challenge_goes_only_to_a_friend_who_is_online_free_and_open_to_invitations()
    {
        // The stranger is connected and free, so the missing friendship is the only ground for
        // refusing.
        using var stranger = new LivePlayer(_backend);
        stranger.Available().Forget();
        Refused(new() { OpponentUserId = stranger.UserId, GameMode = GameMode.PVP });
        Refused(new() { OpponentUserId = _challenger.UserId, GameMode = GameMode.PVP });
        Refused(new() { OpponentUserId = _challenged.UserId, GameMode = GameMode.None });
        // The opponent and mode are those of the challenge that succeeds at the end, so it is the
        // clan type that is refused between these two.
        Refused(
            new()
            {
                OpponentUserId = _challenged.UserId,
                GameMode = GameMode.PVP,
                Type = MatchRequestType.Clan,
            }
        );

        _challengedLink.Send(WebSocketCTSType.StatusChange, new PlayerStatus { IsOnline = true, IsAvailable = false });
        // The status and the challenge travel over different links, so the test waits until the
        // challenger has heard of the change before he asks.
        _challengerLink.ExpectStatus(_challenged.UserId);
        Refused(new() { OpponentUserId = _challenged.UserId, GameMode = GameMode.PVP });

        _challengedLink.Send(WebSocketCTSType.StatusChange, new PlayerStatus { IsOnline = true, IsAvailable = true });
        _challengerLink.ExpectStatus(_challenged.UserId);
        _challenged.Rest.Post("account/toggleAllowInvitations/false").Ok();
        Refused(new() { OpponentUserId = _challenged.UserId, GameMode = GameMode.PVP });

        _challenged.Rest.Post("account/toggleAllowInvitations/true").Ok();
        // Nothing but the invitation setting has changed since the last refusal, so this success
        // shows what had caused it.
        Challenge(GameMode.PVP);
        // Each player is in one challenge at a time.
        foreach (var (link, other) in new[] { (_challengerLink, _challenged), (_challengedLink, _challenger) })
        {
            link.Send(
                WebSocketCTSType.RequestMatch,
                new WebSocketMatchRequest { OpponentUserId = other.UserId, GameMode = GameMode.COOP }
            );
            link.Expect(WebSocketSTCType.Error);
        }
    }

    /// <summary>
    /// Two ways to fail are covered: the server dies before it is ready, and the challenger leaves
    /// before he is answered.
    /// </summary>
    [Fact]
    public void A_challenge_that_cannot_become_a_match_is_called_off_for_both()
    {
        Challenge(GameMode.PVP);
        _challengedLink.Send(WebSocketCTSType.AcceptMatchRequest, new WebSocketMatchRequest());
        _challengerLink.Expect(WebSocketSTCType.MatchRequestAccepted);
        _challengedLink.Expect(WebSocketSTCType.MatchRequestAccepted);
        var launch = FakeMatchServer.Next(_backend);
        // The server has not reported ready, so neither player has a ticket yet and both can still
        // be told that it is off.
        System.Diagnostics.Process.GetProcessById(launch.ProcessId).Kill();
        _challengerLink.Expect(WebSocketSTCType.MatchRequestCancelled);
        _challengedLink.Expect(WebSocketSTCType.MatchRequestCancelled);

        // A new challenge can be opened only because the failed one no longer holds either player.
        Challenge(GameMode.PVP);
        _challengerLink.Dispose();
        _challengedLink.Expect(WebSocketSTCType.MatchRequestCancelled);
    }

    [Fact]
    public void Past_the_machines_servers_an_accepted_challenge_starts_none_and_both_hear_in_their_words_that_it_is_off()
    {
        _backend.Configure(settings => settings with { BotWaitSeconds = 0, MatchServers = 1 });
        // The language belongs to the connection, so the challenged player has to connect anew to
        // be addressed in French.
        _challengedLink.Dispose();
        _challengedLink = _challenged.Connect(language: "fr");
        _challengedLink.Send(WebSocketCTSType.StatusChange, new PlayerStatus { IsOnline = true, IsAvailable = true });
        // Reconnecting brings other statuses first, such as offline or online but busy, so the
        // wait goes on until one says that he is free.
        TestBackend.WaitUntil(() => _challengerLink.ExpectStatus(_challenged.UserId).IsAvailable);
        using var searcher = new LivePlayer(_backend);
        // The searcher's match against a bot takes the one server that the machine may run.
        Poll(searcher);
        var running = FakeMatchServer.Next(_backend);

        // However often the pair asks again, the machine's one server stays the only one.
        for (var round = 0; round < 3; round++)
        {
            Challenge(GameMode.PVP);
            _challengedLink.Send(WebSocketCTSType.AcceptMatchRequest, new WebSocketMatchRequest());
            // Both are told that it is off and then why, each in the language of his own link.
            foreach (var (link, language) in new[] { (_challengerLink, "en"), (_challengedLink, "fr") })
            {
                link.Expect(WebSocketSTCType.MatchRequestCancelled);
                Assert.Equal(
                    TestBackend.Text("refusal_challenge_servers_busy", language),
                    link.Expect<string>(WebSocketSTCType.Error)
                );
            }
        }
        // A launch in any of the rounds would have left its file somewhere under the backend's
        // home.
        Assert.Empty(Directory.EnumerateFiles(_backend.Installation.Home, "launch.json", SearchOption.AllDirectories));

        // Kill only asks for the end of the process, so the test waits for it before it counts on
        // the free place.
        System.Diagnostics.Process.GetProcessById(running.ProcessId).Kill();
        running.WaitUntilEnded();
        Challenge(GameMode.PVP);
        _challengedLink.Send(WebSocketCTSType.AcceptMatchRequest, new WebSocketMatchRequest());
        _challengerLink.Expect(WebSocketSTCType.MatchRequestAccepted);
        // Next must give a new match; the old id would mean that the ended server had been picked
        // up again.
        Assert.NotEqual(running.MatchId, FakeMatchServer.Next(_backend).MatchId);
    }

    [Fact]
    public void Past_the_machines_servers_an_accepted_clanmates_challenge_is_called_off_for_both_as_that_channel_can_show()
    {
        _backend.Configure(settings => settings with { BotWaitSeconds = 0, MatchServers = 1 });
        // Clanmates are needed for this type of challenge, so one founds the clan and the other
        // joins before they open their clans links.
        var clan = _challenger.Rest.Post("clans/create", TestClanSettings.Of("Gatehouse")).Read<CreateClanResponse>();
        _challenged.Rest.Post($"clans/join/{clan.Clan!.Id}").Ok();
        var (challenger, challenged) = (
            _challenger.Available(LiveChannel.Clans),
            _challenged.Available(LiveChannel.Clans)
        );
        TestBackend.WaitUntil(() => challenger.ExpectStatus(_challenged.UserId).IsAvailable);
        using var searcher = new LivePlayer(_backend);
        // Uses up the machine's only server, so that accepting the challenge cannot start another.
        Poll(searcher);
        FakeMatchServer.Next(_backend);

        // Written out in full because the Challenge helper is bound to the fixture's own links and
        // does not set the clan type.
        challenger.Send(
            WebSocketCTSType.RequestMatch,
            new WebSocketMatchRequest
            {
                Type = MatchRequestType.Clan,
                OpponentUserId = _challenged.UserId,
                GameMode = GameMode.COOP,
            }
        );
        challenger.Expect(WebSocketSTCType.MatchRequestCreated);
        challenged.Expect(WebSocketSTCType.MatchRequestIncoming);
        challenged.Send(
            WebSocketCTSType.AcceptMatchRequest,
            new WebSocketMatchRequest { Type = MatchRequestType.Clan }
        );

        // The game ignores errors on this channel, so calling it off is all that it would show.
        challenger.Expect(WebSocketSTCType.MatchRequestCancelled);
        challenged.Expect(WebSocketSTCType.MatchRequestCancelled);
        challenged.ExpectNothing();
    }

    [Fact]
    public void A_player_who_is_away_searching_or_playing_cannot_challenge()
    {
        var challenge = new WebSocketMatchRequest { OpponentUserId = _challenged.UserId, GameMode = GameMode.PVP };
        // The status goes over the same link as the challenge that follows, so the test relies on
        // their order and waits for no notice.
        _challengerLink.Send(WebSocketCTSType.StatusChange, new PlayerStatus { IsOnline = true, IsAvailable = false });
        Refused(challenge);
        _challengerLink.Send(WebSocketCTSType.StatusChange, new PlayerStatus { IsOnline = true, IsAvailable = true });

        // His game says that he is free, but the backend knows that he is looking for a match, and then has one.
        Poll(_challenger);
        Refused(challenge);
        using var stranger = new LivePlayer(_backend);
        // A second player searching for the same mode gives the challenger his opponent, so the
        // launch that follows is for their match.
        Poll(stranger);
        var launch = FakeMatchServer.Next(_backend);
        Refused(challenge);

        System.Diagnostics.Process.GetProcessById(launch.ProcessId).Kill();
        // Once the server is dead the challenger's ticket ends as cancelled, and only then is he
        // free to challenge again.
        TestBackend.WaitUntil(() => Poll(_challenger).Status == TicketStatus.Canceled);
        Challenge(GameMode.PVP);
    }

    [Fact]
    public void A_player_with_an_open_or_accepted_challenge_cannot_look_for_a_match()
    {
        Challenge(GameMode.PVP);
        // The challenge is open but unanswered here, and it already binds the one who was asked as
        // much as the one who asked.
        AssertKeptOutOfMatchmaking();
        _challengedLink.Send(WebSocketCTSType.DeclineMatchRequest, new WebSocketMatchRequest());
        _challengerLink.Expect(WebSocketSTCType.MatchRequestDeclined);
        _challengedLink.Expect(WebSocketSTCType.MatchRequestCancelled);
        // The poll shows that declining has freed the challenger. It also starts a search, which
        // must be deleted because a player who is searching cannot challenge.
        _challenger.Rest.Delete($"matchmaking/ticket/{Poll(_challenger).TicketId}").Ok();

        // Now the accepted state is tested: no server has reported ready, yet both players are
        // still held.
        Challenge(GameMode.COOP);
        _challengedLink.Send(WebSocketCTSType.AcceptMatchRequest, new WebSocketMatchRequest());
        _challengerLink.Expect(WebSocketSTCType.MatchRequestAccepted);
        AssertKeptOutOfMatchmaking();
    }

    private void AssertKeptOutOfMatchmaking()
    {
        foreach (var player in new[] { _challenger, _challenged })
        {
            var refusal = player.Rest.Get("matchmaking/ticket/PVP").Error();
            Assert.Equal((1100100, "Answer or call off your challenge first."), (refusal.Code, refusal.Message));
        }
    }

    /// <summary>
    /// The same call starts a search and reads how it stands, so even a single poll leaves the
    /// player searching.
    /// </summary>
    private static MatchmakingTicket Poll(LivePlayer player) =>
        player.Rest.Get("matchmaking/ticket/PVP").Read<MatchmakingTicket>();

    /// <summary>The challenger asks, and both are shown the challenge; answers what the challenged is shown.</summary>
    private WebSocketMatchRequest Challenge(GameMode mode)
    {
        _challengerLink.Send(
            WebSocketCTSType.RequestMatch,
            new WebSocketMatchRequest { OpponentUserId = _challenged.UserId, GameMode = mode }
        );
        var outgoing = _challengerLink.Expect<WebSocketMatchRequest>(WebSocketSTCType.MatchRequestCreated);
        Assert.Equal(
            (_challenger.UserId, _challenged.UserId, mode),
            (outgoing.UserId, outgoing.OpponentUserId, outgoing.GameMode)
        );
        return _challengedLink.Expect<WebSocketMatchRequest>(WebSocketSTCType.MatchRequestIncoming);
    }

    /// <summary>
    /// A refusal has two halves: the challenger gets an error, and the player he named is not
    /// troubled with it.
    /// </summary>
    private void Refused(WebSocketMatchRequest request)
    {
        _challengerLink.Send(WebSocketCTSType.RequestMatch, request);
        _challengerLink.Expect(WebSocketSTCType.Error);
        _challengedLink.ExpectNothing();
    }
}
