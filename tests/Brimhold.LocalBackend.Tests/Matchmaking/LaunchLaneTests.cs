namespace Brimhold.Tests;

/// <summary>Servers are started a few at a time, in the order in which their matches were made.</summary>
public sealed class LaunchLaneTests : IDisposable
{
    private readonly InProcessBackend _backend = new(launchesAtOnce: 2);

    public LaunchLaneTests() => _backend.Configure(settings => settings with { BotWaitSeconds = 0 });

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Five matches, two places: the other three wait for a server, told so, however long the first take, and each
    /// place that frees, by a server that is ready or one that got stuck, goes to the match that has waited longest.
    /// </summary>
    [Fact]
    public void Matches_beyond_the_launches_at_once_wait_in_order_for_a_place_and_are_not_dropped_meanwhile()
    {
        var players = Enumerable.Range(0, 5).Select(i => _backend.NewPlayer($"Wren{i}")).ToList();
        players.ForEach(player => _backend.Poll(player));
        var first = new[] { _backend.Host.Next(), _backend.Host.Next() };
        Assert.Equal(players[..2], first.Select(Owner).Order());

        _backend.Clock.Pass(LiveMatch.LaunchWait + TimeSpan.FromSeconds(1));

        Assert.All(players[2..], player => Assert.Equal(TicketStatus.WaitingForServer, _backend.Poll(player).Status));
        Array.ForEach(first, server => server.WaitUntilEnded());
        var second = new[] { _backend.Host.Next(), _backend.Host.Next() };
        Assert.Equal(players[2..4], second.Select(Owner).Order());
        _backend.Ready(second[0]);
        Assert.Equal(players[4], Owner(_backend.Host.Next()));
        Assert.True(_backend.Poll(Owner(second[0])).ReadyForPlayers);
    }

    /// <summary>A launch that fails in any way gives its place up at once, to the next match, and is logged.</summary>
    [Fact]
    public void A_launch_that_fails_in_any_way_frees_its_place_at_once()
    {
        _backend.Configure(settings => settings with { BotWaitSeconds = 0, MatchServers = 1 });
        var (failed, next) = (_backend.NewPlayer("Wren"), _backend.NewPlayer("Moss"));
        _backend.Host.Failure = new InvalidOperationException("No machine answers.");
        _backend.Poll(failed);
        TestBackend.WaitUntil(() => _backend.Poll(failed).Status == TicketStatus.Canceled);
        _backend.Host.Failure = null;

        _backend.Poll(next);

        Assert.Equal(next, Owner(_backend.Host.Next()));
        Assert.Contains("No machine answers.", _backend.TakeErrors());
    }

    private int Owner(StandInServer server) => _backend.Matchmaker.FindDetails(server.MatchId)!.Player1.UserId;
}
