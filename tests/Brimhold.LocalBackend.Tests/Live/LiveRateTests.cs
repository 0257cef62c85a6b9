/*
 * Checks a connection's message allowance with a clock whose wall time and elapsed time move
 * separately.
 */
namespace Brimhold.Tests;

/// <summary>A player's live allowance fills on the backend's clock that only goes forward, never by the machine's.</summary>
public sealed class LiveRateTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(-60)]
    public void An_allowance_fills_by_its_rate_whichever_way_the_system_clock_is_set(int minutes)
    {
        var settings = new BackendSettings { LiveMessageBurst = 2, LiveMessagesPerSecond = 1 };
        var clock = new SteppedClock();
        var rate = new LiveRate(clock);
        var connection = new LiveConnection(new RecordingSocket(), "clans", 7, "en", "block", settings);
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => rate.Admits(connection, settings)));

        // The burst of 2 is spent; if wall time counted, an hour forward would refill it.
        clock.StepWall(TimeSpan.FromMinutes(minutes));
        Assert.True(rate.Owes(connection.Channel, connection.UserId, settings));

        // At one a second, two seconds give back the two that were spent.
        clock.Pass(TimeSpan.FromSeconds(2));
        Assert.False(rate.Owes(connection.Channel, connection.UserId, settings));
        Assert.True(rate.Admits(connection, settings));
    }
}
