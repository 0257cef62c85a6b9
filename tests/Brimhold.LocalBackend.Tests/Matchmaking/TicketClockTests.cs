namespace Brimhold.Tests;

/// <summary>
/// A ticket's life and its bot wait run on the backend's clock that only goes forward, so that moving the calendar
/// (<see cref="BackendSettings.ClockOffset"/>) neither drops a player who polls nor keeps one who has left.
/// </summary>
public sealed class TicketClockTests : IDisposable
{
    private readonly InProcessBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(-60)]
    public void Moving_the_calendar_keeps_a_polled_ticket_drops_a_silent_one_and_leaves_the_bot_wait_as_it_was(
        int minutes
    )
    {
        _backend.Configure(settings => settings with { BotWaitSeconds = 5 });
        var (polling, silent) = (_backend.NewPlayer("polling"), _backend.NewPlayer("silent"));
        var ticket = _backend.Poll(polling);
        // Another mode, so that the two are not paired.
        _backend.Poll(silent, mode: GameMode.COOP);

        _backend.Configure(settings => settings with { ClockOffset = TimeSpan.FromMinutes(minutes) });
        _backend.Clock.Pass(TimeSpan.FromSeconds(4));
        Assert.Equal((ticket.TicketId, TicketStatus.Created), Status(_backend.Poll(polling)));

        _backend.Clock.Pass(TimeSpan.FromSeconds(4));
        Assert.Equal((ticket.TicketId, TicketStatus.WaitingForServer), Status(_backend.Poll(polling)));
        Assert.False(IsSearching(silent));
    }

    /// <summary>Read between transactions, as the matchmaker is only ever touched.</summary>
    private bool IsSearching(int userId)
    {
        var isSearching = true;
        _backend.Backend.Exclusively(() => isSearching = _backend.Matchmaker.IsSearchingOrPlaying(userId));
        return isSearching;
    }

    private static (string, string) Status(MatchmakingTicket ticket) => (ticket.TicketId, ticket.Status);
}
