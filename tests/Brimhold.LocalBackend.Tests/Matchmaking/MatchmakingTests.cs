/*
 * Follows a player's search from his first poll to the server that runs his match. Poll starts a
 * ticket or moves it on, which may pair players and launch a server. FakeMatchServer.Next hands
 * over that launch, and Serve acts for the server with the launch's key: it reads the details and
 * reports a port, after which the players' polls carry their tokens. Bots are held off by a long
 * wait unless a test sets it to zero, and each test has its own backend because many of them
 * change its settings.
 */
using System.Diagnostics;

namespace Brimhold.Tests;

public sealed class MatchmakingTests : IDisposable
{
    /// <summary>
    /// Serve reports this port to the backend, and the tickets must then show the same number to
    /// the players.
    /// </summary>
    private const int ServedPort = 40000;

    private readonly TestBackend _backend = new();

    /// <summary>
    /// Long enough that a lone player goes on searching for the length of a test. With 0 a bot
    /// joins him at his next poll.
    /// </summary>
    public MatchmakingTests() => _backend.Configure(settings => settings with { BotWaitSeconds = 1000 });

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Two_players_are_paired_and_each_gets_his_own_token_once_the_server_is_ready()
    {
        var (first, second, coop) = (_backend.NewPlayer(), _backend.NewPlayer(), _backend.NewPlayer());
        var waiting = Poll(first);
        // Polling again returns the same ticket, so a client may ask repeatedly without starting a
        // second search.
        Assert.Equal((TicketStatus.Created, waiting.TicketId), (waiting.Status, Poll(first).TicketId));
        // The COOP search stays unpaired although a PVP player is already waiting, because modes
        // do not mix.
        Assert.Equal(TicketStatus.Created, Poll(coop, GameMode.COOP).Status);

        // The second poll completes the pair, but the token is held back until the server has
        // reported itself ready.
        Assert.True(Poll(second) is { Status: TicketStatus.WaitingForServer, ReadyForPlayers: false, Token: null });
        var (launch, server, details) = Serve();

        MatchmakingTicket[] tickets = [Poll(first), Poll(second)];
        // The player who searched first becomes Player1, and each ticket holds its own side's
        // token.
        Assert.Equal([details.Player1Token, details.Player2Token], tickets.Select(ticket => ticket.Token));
        Assert.All(
            tickets,
            ticket =>
            {
                Assert.True(ticket is { ReadyForPlayers: true, IsBotMatch: false });
                Assert.Equal(
                    [first.User.PlayerId, second.User.PlayerId],
                    ticket.PlayFabMatch!.Members.Select(member => member.Entity.Id)
                );
                var address = ticket.PlayFabMatch.ServerDetails!;
                Assert.Equal(
                    ("127.0.0.1", launch.Address, ServedPort),
                    (address.IPV4Address, address.IPV4Address, address.Ports[0].Num)
                );
            }
        );

        // Once the game has started the ticket is used up, so the next poll opens a new search
        // without a token.
        server.Post($"server/gameStarted/{launch.MatchId}").Ok();
        Assert.True(Poll(first) is { Status: TicketStatus.Created, Token: null });
    }

    [Fact]
    public void A_match_servers_key_opens_its_own_match_and_nothing_else()
    {
        _backend.Configure(settings => settings with { BotWaitSeconds = 0 });
        Poll(_backend.NewPlayer());
        var (_, server, details) = Serve();
        // A second match with its own server is needed, so that the first server's key can be
        // tried on a match that exists but is not its own.
        Poll(_backend.NewPlayer(), GameMode.COOP);
        var other = Serve().Details;

        // The key acts as user 0 and not as either player of the match.
        Assert.Equal(0, server.User.UserId);
        server.Post("account/updateLanguage/English").Ok();
        server.Post("account/hardReset").Refused(403);
        server.Get($"server/matchDetails/{other.MatchId}").Refused(403);
        server.Post($"server/createMatch/PVP/{details.Player1.PlayerId}/{other.Player1.PlayerId}/").Refused(403);
    }

    [Fact]
    public void A_player_alone_meets_a_bot_of_about_his_strength()
    {
        var player = _backend.NewPlayer();
        _backend.Arrange(player, stored => stored.Trophies.CurrentCount = 500);
        Assert.Equal(TicketStatus.Created, Poll(player).Status);

        // The wait runs on a clock that only goes forward, which the test cannot move in a backend of its own.
        _backend.Configure(settings => settings with { BotWaitSeconds = 0 });
        Poll(player);

        var details = Serve().Details;
        var bot = details.Player2;
        Assert.True(bot.IsBot && !details.Player1.IsBot && details.Player2Token is { Length: > 0 });
        // The band is a tenth of the player's 500 trophies to either side, so 450 to 550.
        Assert.InRange(bot.TrophyCount, 450, 550);
        // A bot's deck has the shape of a player's: five units, then one card that is not a unit.
        Assert.Equal([true, true, true, true, true, false], bot.Cards.Keys.Select(id => id.IsUnit()));
        // The ticket names the bot's user id, under which his profile can be fetched like a
        // player's, with the name used in the match.
        Assert.Equal(bot.Username, player.Get($"players/{Poll(player).BotUserId}").Read<PlayerProfile>().Username);
    }

    [Fact]
    public void A_ticket_that_was_cancelled_is_not_paired_and_only_its_owner_cancels_it()
    {
        var (cancelling, late) = (_backend.NewPlayer(), _backend.NewPlayer());
        var ticket = Poll(cancelling);
        // The refused attempt must leave the ticket alone, so the owner's next poll still finds
        // the same id.
        late.Delete($"matchmaking/ticket/{ticket.TicketId}").Refused(403);
        Assert.Equal(ticket.TicketId, Poll(cancelling).TicketId);
        cancelling.Delete($"matchmaking/ticket/{ticket.TicketId}").Ok();
        // Cancelling again is accepted, so a client that repeats its request gets no error.
        cancelling.Delete($"matchmaking/ticket/{ticket.TicketId}").Ok();

        // Were the cancelled ticket still in the queue, this poll would pair the two and show
        // WaitingForServer.
        Assert.Equal(TicketStatus.Created, Poll(late).Status);
    }

    [Fact]
    public void When_one_of_a_pair_cancels_in_time_the_other_goes_on_searching()
    {
        var (staying, leaving) = (_backend.NewPlayer(), _backend.NewPlayer());
        Poll(staying);
        var ticket = Poll(leaving);
        // The launch is picked up before the cancellation, so that there is a server whose end can
        // be awaited.
        var launch = FakeMatchServer.Next(_backend);

        leaving.Delete($"matchmaking/ticket/{ticket.TicketId}").Ok();

        launch.WaitUntilEnded();
        // The remaining player is back in the search without having cancelled anything himself.
        Assert.Equal(TicketStatus.Created, Poll(staying).Status);
    }

    [Fact]
    public void A_server_that_dies_before_it_is_ready_cancels_the_ticket_once()
    {
        var (first, second) = (_backend.NewPlayer(), _backend.NewPlayer());
        Poll(first);
        Poll(second);
        var launch = FakeMatchServer.Next(_backend);

        using var process = Process.GetProcessById(launch.ProcessId);
        // The launch is a real process, so killing it stands for a server that crashes before it
        // reports ready.
        process.Kill();
        launch.WaitUntilEnded();

        // The two polls run from left to right. The first tells the player of the cancelled
        // ticket, and the second already begins a new search.
        Assert.Equal([TicketStatus.Canceled, TicketStatus.Created], [Poll(first).Status, Poll(first).Status]);
    }

    [Fact]
    public void Moving_the_backends_clock_a_day_on_ends_no_server_that_is_ready_or_playing()
    {
        _backend.Configure(settings => settings with { BotWaitSeconds = 0 });
        // One server is left ready with its player still to come and the other in a started game,
        // so both states meet the jump of a day.
        var coming = _backend.NewPlayer();
        Poll(coming);
        var ready = Serve();
        Assert.True(Poll(coming).ReadyForPlayers);
        Poll(_backend.NewPlayer());
        var playing = Serve();
        playing.Server.Post($"server/gameStarted/{playing.Launch.MatchId}").Ok();

        _backend.PassTime(TimeSpan.FromDays(1));
        // One more search after the jump gives the backend an occasion to act on the new time
        // before the servers are checked.
        Poll(_backend.NewPlayer());

        // Each server's key must still open its match with the same token, which shows that the
        // match outlived the jump.
        foreach (var (launch, server, details) in new[] { ready, playing })
            Assert.Equal(
                details.Player1Token,
                server.Get($"server/matchDetails/{launch.MatchId}").Read<MatchDetails>().Player1Token
            );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hard_reset_ends_the_server_launched_for_the_accounts_search_at_once(bool isReady)
    {
        _backend.Configure(settings => settings with { BotWaitSeconds = 0, ReadyServerSeconds = 600 });
        var player = _backend.NewPlayer();
        Poll(player);
        var launch = FakeMatchServer.Next(_backend);
        // In the second case the player has already been told that his server is ready. The reset
        // must end the server then too, not just while it is starting.
        if (isReady)
        {
            _backend.WithKey(launch.Key).Post($"server/readyForPlayers/{launch.MatchId}/{ServedPort}").Ok();
            Assert.True(Poll(player).ReadyForPlayers);
        }

        player.Post("account/hardReset").Ok();

        launch.WaitUntilEnded();
    }

    [Fact]
    public void The_players_of_one_address_block_hold_so_many_unended_matches_and_no_more_while_other_blocks_play_on()
    {
        _backend.Configure(settings => settings with { BotWaitSeconds = 0, MatchServersPerBlock = 2 });
        // Each player from an address of his own: the first three share a block, the last two another.
        (string Address, string? Wait)[] searches =
        [
            ("127.0.0.2", null),
            ("127.0.0.3", null),
            ("127.0.0.4", Matchmaker.BlockServersBusy),
            ("127.0.1.2", null),
            ("127.0.1.3", null),
        ];
        var served = new List<(Client Server, MatchDetails Details)>();
        var players = searches.Select(search => _backend.NewPlayerFrom(search.Address)).ToList();
        foreach (var (player, (address, wait)) in players.Zip(searches))
        {
            var ticket = Poll(player);
            // The address stands on both sides of the comparison merely so that a failure shows
            // which search it concerns.
            Assert.Equal(
                (address, TicketStatus.WaitingForServer, wait is null ? null : TestBackend.Text(wait)),
                (address, ticket.Status, ticket.Message)
            );
            // A player who is told to wait has no launch, so Serve is called just for those who
            // got a server.
            if (wait is null)
            {
                var (_, server, details) = Serve();
                served.Add((server, details));
            }
        }

        // A reported result ends the first match and frees one of the block's two places. The
        // waiting player's next poll then carries no message, and his server is launched.
        served[0]
            .Server.Post(
                "server/gameEnded/pvp",
                new PVPMatchResult { MatchId = served[0].Details.MatchId, WinnerPlayerId = players[0].User.PlayerId }
            )
            .Ok();
        Assert.True(Poll(players[2]) is { Status: TicketStatus.WaitingForServer, Message: null });
        Assert.Equal(players[2].User.PlayerId, Serve().Details.Player1.PlayerId);
    }

    [Fact]
    public void A_ticket_in_another_mode_replaces_the_accounts_older_one_with_its_pairing_and_server()
    {
        var (switching, other) = (_backend.NewPlayer(), _backend.NewPlayer());
        Poll(switching);
        Poll(switching, GameMode.COOP);
        // The COOP poll has replaced the PVP ticket, so the other player finds nobody and waits
        // himself.
        Assert.Equal(TicketStatus.Created, Poll(other).Status);

        _backend.Configure(settings => settings with { BotWaitSeconds = 0 });
        Poll(switching, GameMode.COOP);
        var alone = FakeMatchServer.Next(_backend);
        // Going back to PVP drops the COOP ticket, whose server has to end, and meets the other
        // player, who is already waiting.
        Poll(switching);

        alone.WaitUntilEnded();
        var paired = FakeMatchServer.Next(_backend);
        var details = _backend.WithKey(paired.Key).Get($"server/matchDetails/{paired.MatchId}").Read<MatchDetails>();
        // The other player comes first because his PVP search is the older one. The switching
        // player's earlier PVP ticket does not count.
        Assert.Equal(
            [other.User.PlayerId, switching.User.PlayerId],
            [details.Player1.PlayerId, details.Player2.PlayerId]
        );
    }

    [Fact]
    public void Past_the_machines_servers_a_ticket_waits_for_one_and_is_told_so()
    {
        _backend.Configure(settings => settings with { BotWaitSeconds = 0, MatchServers = 1 });
        var (first, second) = (_backend.NewPlayer(), _backend.NewPlayer());
        Poll(first);
        var running = FakeMatchServer.Next(_backend);

        // The machine's one place is taken, so this ticket has its match but no server, and its
        // message says why.
        var waiting = Poll(second);

        Assert.Equal(
            (TicketStatus.WaitingForServer, TestBackend.Text(Matchmaker.AllServersBusy)),
            (waiting.Status, waiting.Message)
        );
        using (var process = Process.GetProcessById(running.ProcessId))
            process.Kill();
        // Waiting for the end makes sure that the place is free before the next poll. Without it
        // that poll could still find the machine full.
        running.WaitUntilEnded();
        Assert.True(Poll(second) is { Status: TicketStatus.WaitingForServer, Message: null });
        var launched = FakeMatchServer.Next(_backend);
        var details = _backend
            .WithKey(launched.Key)
            .Get($"server/matchDetails/{launched.MatchId}")
            .Read<MatchDetails>();
        Assert.Equal(second.User.PlayerId, details.Player1.PlayerId);
    }

    [Fact]
    public void An_account_holds_so_many_unended_matches_and_no_more_and_searches_on_as_soon_as_one_ends()
    {
        _backend.Configure(settings => settings with { BotWaitSeconds = 0 });
        var (player, other) = (_backend.NewPlayer(), _backend.NewPlayer());
        // Each match as one that the client joins and idles in, or that its player has left while it ends.
        var held = new List<(Client Server, MatchDetails Details)>();
        // Two is as many as an account may hold under these settings: the third search below is
        // told to wait.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Poll(player);
            var (launch, server, details) = Serve();
            Assert.True(Poll(player).ReadyForPlayers);
            // Starting the game uses up the ticket, so the player's next poll is a new search
            // while this match still runs.
            server.Post($"server/gameStarted/{launch.MatchId}").Ok();
            held.Add((server, details));
        }

        var waiting = Poll(player);
        Assert.Equal(
            (TicketStatus.WaitingForServer, TestBackend.Text(Matchmaker.OwnServersBusy)),
            (waiting.Status, waiting.Message)
        );
        // Another player is not paired with one who may not be launched, nor held up by him.
        Poll(other);
        // A bot on the second side proves that the waiting player was passed over, although both
        // search in PVP.
        Assert.True(Serve().Details.Player2.IsBot);

        var (first, ending) = held[0];
        // Reporting a result for one held match is enough. The waiting search loses its message
        // and gets a server, while the second match is still unended.
        first
            .Post(
                "server/gameEnded/pvp",
                new PVPMatchResult { MatchId = ending.MatchId, WinnerPlayerId = player.User.PlayerId }
            )
            .Ok();
        Assert.True(Poll(player) is { Status: TicketStatus.WaitingForServer, Message: null });
        Assert.Equal(player.User.PlayerId, Serve().Details.Player1.PlayerId);
    }

    [Fact]
    public void The_single_device_and_bot_only_matches_are_made_against_bots()
    {
        var player = _backend.NewPlayer();
        // This route returns a ticket with a match id and two members, and the player's own client
        // then creates the match from them.
        var hosted = player.Get("matchmaking/singleInstance/COOP").Read<MatchmakingTicket>().PlayFabMatch!;

        var details = player
            .Post(
                $"server/createMatch/COOP/{hosted.Members[0].Entity.Id}/{hosted.Members[1].Entity.Id}/{hosted.MatchId}"
            )
            .Read<MatchDetails>();
        var botOnly = _backend
            .WithKey(_backend.Developers.ServerKey)
            .Post("server/createBotOnlyMatch/PVP")
            .Read<MatchDetails>();

        // The match keeps the id given with the ticket, and its second member is a bot.
        Assert.Equal((hosted.MatchId, false, true), (details.MatchId, details.Player1.IsBot, details.Player2.IsBot));
        Assert.True(botOnly.Player1.IsBot && botOnly.Player2.IsBot);
    }

    [Fact]
    public void During_maintenance_the_version_says_so_and_no_search_begins()
    {
        var player = _backend.NewPlayer();

        _backend.Configure(settings => settings with { Status = "Maintenance" });

        Assert.Equal("Maintenance", player.Get("apiVersion/1.0.0").Read<VersionData>().Status);
        // The refusal is marked as one for the player, so it can be told apart from an error that
        // is not meant for him.
        Assert.True(player.Get("matchmaking/ticket/PVP").Error().IsForPlayer);
    }

    /// <summary>
    /// A poll is more than a query: it can create the ticket, pair it or lead to a launch, so the
    /// order of polls in a test decides who meets whom.
    /// </summary>
    private static MatchmakingTicket Poll(Client player, GameMode mode = GameMode.PVP) =>
        player.Get($"matchmaking/ticket/{mode}").Read<MatchmakingTicket>();

    /// <summary>Does what a launched server does before its players come.</summary>
    private (FakeMatchServer Launch, Client Server, MatchDetails Details) Serve()
    {
        // Takes the next launch, so the poll that causes it must come first, and launches must be
        // taken in the order in which they are wanted.
        var launch = FakeMatchServer.Next(_backend);
        var server = _backend.WithKey(launch.Key);
        var details = server.Get($"server/matchDetails/{launch.MatchId}?serverId=any").Read<MatchDetails>();
        // Told no port, the server takes any free one, and names it when it is ready.
        Assert.Equal(0, launch.Port);
        // A missing port, 0 and 65536 are refused, the last being one above the highest port there
        // is. They are tried before the valid report, while the match is still waiting for its
        // server.
        foreach (var port in new[] { "", "/0", "/65536" })
            server.Post($"server/readyForPlayers/{launch.MatchId}{port}").Refused();
        server.Post($"server/readyForPlayers/{launch.MatchId}/{ServedPort}").Ok();
        return (launch, server, details);
    }
}
