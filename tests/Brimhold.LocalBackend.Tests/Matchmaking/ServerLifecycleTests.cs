/*
 * Drives the matchmaker against an in-process host whose launches and ends wait at two gates,
 * Launches and Ends, which a test resets to hold work up and sets to let it go. Polling for a
 * player opens a ticket and starts a launch; Begun yields the match's id once that launch is under
 * way, Next hands over the server, and Ready reports it as able to take players. Time limits run
 * on the backend's own clock, so a test moves that instead of sleeping. xUnit builds the class
 * anew for each test, so gates, clock and players are not shared.
 */
namespace Brimhold.Tests;

/// <summary>
/// How the backend launches, watches and ends match servers, in this process, where a launch or an end can be held
/// up and the servers' clock moved.
/// </summary>
public sealed class ServerLifecycleTests : IDisposable
{
    /// <summary>
    /// Real time, unlike the backend's clock, and only an upper bound: a wait that lasts this long
    /// fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly InProcessBackend _backend = new();

    /// <summary>
    /// With no wait for an opponent, a lone player's first poll already makes a match and starts
    /// its server.
    /// </summary>
    public ServerLifecycleTests() => _backend.Configure(settings => settings with { BotWaitSeconds = 0 });

    public void Dispose() => _backend.Dispose();

    [Fact]
    public async Task A_server_that_is_slow_to_launch_or_to_end_holds_up_no_other_request()
    {
        var (player, other) = (_backend.NewPlayer("Wren"), _backend.NewPlayer("Moss"));
        _backend.Host.Launches.Reset();
        // Polled on another thread, so that a poll blocked by the closed gate would time out below
        // and not hang the test here.
        var polled = Task.Run(() => _backend.Poll(player));
        Assert.True(_backend.Host.Begun.TryTake(out _, Patience));

        await Soon(() => _backend.Read(other));
        var ticket = await polled.WaitAsync(Patience);
        Assert.Equal(TicketStatus.WaitingForServer, ticket.Status);
        _backend.Host.Launches.Set();
        var server = _backend.Host.Next();

        // Closed before the cancel, which is what starts the server's end.
        _backend.Host.Ends.Reset();
        await Soon(() =>
            _backend.Backend.Run(work => _backend.Matchmaker.Cancel(work.Accounts.Get(player), ticket.TicketId))
        );
        await Soon(() => _backend.Read(other));
        // Proves that the cancel and the read were answered while the end was still held up, not
        // after it.
        Assert.False(server.HasEnded);
        _backend.Host.Ends.Set();
        server.WaitUntilEnded();
    }

    [Fact]
    public async Task A_server_that_says_it_is_ready_before_its_launch_is_done_is_served_once_it_is()
    {
        var player = _backend.NewPlayer("Wren");
        _backend.Host.Launches.Reset();
        await Soon(() => _backend.Poll(player));
        Assert.True(_backend.Host.Begun.TryTake(out var matchId, Patience));

        // The report comes while the launch is still at the gate, so the port has to be remembered
        // until the launch is done.
        _backend.Backend.Run(work => _backend.Matchmaker.ServerIsReady(work, matchId, port: 40000));
        Assert.Equal(TicketStatus.WaitingForServer, _backend.Poll(player).Status);
        _backend.Host.Launches.Set();
        _backend.Host.Next();

        // The launch finishes on its own time after the gate opens, hence the repeated polls.
        TestBackend.WaitUntil(() => _backend.Poll(player).ReadyForPlayers);
        Assert.Equal(40000, _backend.Poll(player).PlayFabMatch!.ServerDetails!.Ports[0].Num);
    }

    [Fact]
    public void A_server_whose_players_never_arrive_is_ended_but_one_with_a_match_under_way_is_not()
    {
        var absent = _backend.NewPlayer("Wren");
        _backend.Poll(absent);
        var forsaken = _backend.Host.Next();
        _backend.Ready(forsaken);
        _backend.Poll(_backend.NewPlayer("Moss"));
        var busy = _backend.Host.Next();
        _backend.Ready(busy);
        // The one difference between the two servers that matters here: both are ready, but only
        // this one's match has begun.
        _backend.Backend.Run(_ => _backend.Matchmaker.MatchBegan(busy.MatchId));
        Assert.True(_backend.Poll(absent).ReadyForPlayers);

        _backend.Clock.Pass(TimeSpan.FromMinutes(10));

        // The same ticket holder is not left with the dead server: his next poll has him waiting
        // for another.
        Assert.Equal(TicketStatus.WaitingForServer, _backend.Poll(absent).Status);
        forsaken.WaitUntilEnded();
        Assert.NotNull(_backend.Matchmaker.FindDetails(busy.MatchId));
    }

    [Fact]
    public void A_ready_server_that_nobody_was_sent_to_or_that_they_did_not_reach_in_time_is_ended()
    {
        var (absent, served) = (_backend.NewPlayer("Wren"), _backend.NewPlayer("Moss"));
        _backend.Poll(absent);
        var unsent = _backend.Host.Next();
        _backend.Ready(unsent);
        _backend.Poll(served);
        var sent = _backend.Host.Next();
        _backend.Ready(sent);
        // This poll tells the player where the server is, which sets it apart from the first one.
        Assert.True(_backend.Poll(served).ReadyForPlayers);

        // Nobody was told where the first is. The second's player may still be coming, or on its lobby's clock.
        _backend.Clock.Pass(TimeSpan.FromSeconds(31));
        Assert.True(_backend.Poll(served).ReadyForPlayers);
        unsent.WaitUntilEnded();
        // Counted on top of the 31 seconds, so the player's time to arrive is over as well.
        _backend.Clock.Pass(LiveMatch.LobbyWait);
        _backend.Poll(served);

        sent.WaitUntilEnded();
    }

    [Fact]
    public void A_challenge_of_a_player_whose_address_block_holds_its_matches_is_called_off_for_both()
    {
        // One server fills a block, so Fern's match leaves no room for the challenged player, who
        // shares her block. The challenger plays from another.
        _backend.Configure(settings => settings with { MatchServersPerBlock = 1 });
        const string Elsewhere = "block 127.0.1.0/24";
        _backend.Poll(_backend.NewPlayer("Fern"), Elsewhere);
        _backend.Host.Next();

        var (challenger, challenged) = (
            new InProcessListener(_backend, "Wren"),
            new InProcessListener(_backend, "Moss", Elsewhere)
        );
        InProcessListener.Befriend(challenger, challenged);
        challenger.Challenge(challenged);

        Assert.Equal(WebSocketSTCType.MatchRequestCreated, challenger.Next().Type);
        Assert.Equal(WebSocketSTCType.MatchRequestIncoming, challenged.Next().Type);
        foreach (var player in new[] { challenger, challenged })
        {
            Assert.Equal(WebSocketSTCType.MatchRequestCancelled, player.Next().Type);
            var reason = player.Next();
            Assert.Equal(
                (WebSocketSTCType.Error, TestBackend.Text("refusal_challenge_network_busy")),
                (reason.Type, reason.Deserialize<string>())
            );
        }
        // Next leaves Begun as it is, so the single entry is Fern's match and the challenge
        // launched nothing.
        Assert.Single(_backend.Host.Begun);
    }

    [Fact]
    public void A_match_whose_transaction_is_undone_is_never_launched_and_its_player_is_matched_again_at_once()
    {
        // With a limit of one, a match left over from the undone transaction would use up the
        // account's only place and block the poll below.
        _backend.Configure(settings => settings with { MatchServersPerAccount = 1 });
        var player = _backend.NewPlayer("Wren");
        Assert.Throws<IOException>(() =>
            _backend.Backend.Run(work =>
            {
                // The match is made inside the transaction, and the exception then undoes it
                // before it is committed.
                _backend.Matchmaker.Poll(work, work.Accounts.Get(player), GameMode.PVP, InProcessBackend.HomeBlock);
                throw new IOException("The disk is full.");
            })
        );

        Assert.Equal(TicketStatus.WaitingForServer, _backend.Poll(player).Status);
        var server = _backend.Host.Next();
        _backend.Ready(server);
        Assert.True(_backend.Poll(player).ReadyForPlayers);
        Assert.Equal([server.MatchId], _backend.Host.Begun);
    }

    /// <summary>Runs a request, which must be answered while whatever the host holds up still waits.</summary>
    private static Task Soon(Action request) => Task.Run(request).WaitAsync(Patience);
}
