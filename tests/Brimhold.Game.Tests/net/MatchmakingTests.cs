/*
 * Checks matchmaking from the first ticket poll to a finished match. Most tests script the answer
 * to the ticket poll, call GameSetup.StartMatchmaking and let game time pass; the last one has a
 * single device host the match and play it out against a bot. The answer must be scripted before
 * matchmaking starts, as polling begins from there.
 */
namespace Brimhold.Tests;

public sealed class MatchmakingTests
{
    /// <summary>
    /// Serves both to script the answer and to count the requests, so the two cannot drift apart.
    /// </summary>
    private const string Poll = "GET matchmaking/ticket/PVP";

    /// <summary>
    /// The counts cover 11.6 seconds. With a first poll at the start, 12 polls fit a pace of one
    /// second, 6 a pace of two, and 2 a much slower one.
    /// </summary>
    [Theory]
    [InlineData(TicketStatus.Created, 6)]
    [InlineData(TicketStatus.Matched, 12)]
    [InlineData(TicketStatus.WaitingForMatch, 2)]
    public void A_ticket_is_polled_at_the_pace_of_its_status_until_it_is_cancelled(string status, int polls)
    {
        using var game = TestGame.Start();
        game.Wire.Answer(
            Poll,
            200,
            Json.SerializeStored(new MatchmakingTicket { TicketId = "ticket", Status = status })
        );
        var manager = SharedAssets.GameSetup.StartMatchmaking(GameMode.PVP);
        game.Wait(11.6);
        SharedAssets.GameSetup.CancelMatchmaking();
        // Longer than the gaps between polls seen above, so a poll that outlived the cancelling
        // would raise the count.
        game.Wait(7);
        Assert.Equal((polls, TicketStatus.Cancelled), (game.Wire.Count(Poll), manager.Status));
    }

    [Fact]
    public void A_failed_poll_is_reported_and_ends_the_attempt()
    {
        using var game = TestGame.Start();
        game.Log.Allow("500");
        game.Wire.Answer(Poll, 500);
        List<string> events = [];
        var manager = SharedAssets.GameSetup.StartMatchmaking(GameMode.PVP);
        // The handlers are attached before game time runs, so they are in place when the failure
        // is reported. The list also proves the order: error first, then cancellation.
        manager.TicketErrored += _ => events.Add("errored");
        manager.TicketCancelled += () => events.Add("cancelled");
        game.Wait(7);
        Assert.Equal(["errored", "cancelled"], events);
    }

    [Fact]
    public void Cancelling_stops_a_client_that_is_still_connecting()
    {
        using var game = TestGame.Start();
        // Nothing in this test listens at this address, so the client stays in its connecting
        // state until it is cancelled.
        var nowhere = new HostedMatch { ServerDetails = new(NetworkConfig.Localhost, [new(9)]) };
        game.Wire.Answer(
            Poll,
            200,
            Json.SerializeStored(
                new MatchmakingTicket
                {
                    TicketId = "ticket",
                    Token = "token",
                    ReadyForPlayers = true,
                    PlayFabMatch = nowhere,
                }
            )
        );
        SharedAssets.GameSetup.StartMatchmaking(GameMode.PVP);
        game.WaitUntil(() => SharedAssets.Client is not null);
        SharedAssets.GameSetup.CancelMatchmaking();
        game.WaitUntil(() => SharedAssets.Client is null);
        Assert.Empty(NetworkConfig.Token);
    }

    [Theory]
    [InlineData(GameMode.PVP)]
    [InlineData(GameMode.COOP)]
    public void One_device_hosts_a_match_against_a_bot_and_is_paid(GameMode mode)
    {
        using var game = TestGame.Start();
        SharedAssets.IsSingleInstanceNetworked = true;
        SharedAssets.GameSetup.StartMatchmaking(mode);
        game.WaitUntil(() => SceneSwap.CurrentMatch is { IsGamePlaying: true }, seconds: 20);
        var match = GameAssets.GameManager;
        Assert.NotNull(match.OpponentZone.BotPlayer);

        // Speeds up the match so that it ends and pays its rewards within the 60 seconds allowed.
        match.TickMultiplier = 20;
        game.WaitUntil(() => match.AreRewardsReceived, seconds: 60);
        game.Frames(1);
        Assert.Equal(1, game.Wire.Count("server/replays/uploadFile"));
    }
}
