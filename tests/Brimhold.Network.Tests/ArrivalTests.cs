using System.Diagnostics;

namespace Brimhold.Tests;

public sealed class ArrivalTests
{
    [Fact]
    public async Task A_ready_server_that_no_player_reaches_in_time_calls_its_match_off_but_one_reached_late_in_time_plays()
    {
        using var playground = new Playground(speed: 1);
        var absent = await Task.WhenAll(playground.AddPlayer(), playground.AddPlayer());
        var late = await Task.WhenAll(playground.AddPlayer(), playground.AddPlayer());
        await playground.Pair(GameMode.PVP, absent);
        var told = Stopwatch.StartNew();
        var forsaken = Assert.Single(playground.Servers);
        await playground.Pair(GameMode.PVP, late);

        // Slow but honest players set off well into the wait.
        await Task.Delay(TimeSpan.FromSeconds(20));
        var reached = (await playground.Join(Link.Perfect, late)).Server;
        await forsaken.UntilItQuits();

        // The backend alone would keep it for the lobby's wait too, a minute in all.
        Assert.InRange(told.Elapsed.TotalSeconds, 20, 45);
        Assert.Contains("No player has come", forsaken.Log);
        Assert.NotNull(reached.WorkingSetBytes);
        Assert.False(late[0].Status.IsEnded);
        Assert.Empty(reached.Errors);
    }
}
