namespace Brimhold.Tests;

public sealed class OrphanServerTests
{
    [Fact]
    public async Task A_server_whose_backend_is_gone_quits_once_no_player_is_left()
    {
        // In real time: a player who does nothing loses to a bot within seconds at any faster speed, which a busy
        // machine can spend before the backend's crash has been seen, and his match must still be on then.
        using var playground = new Playground(speed: 1, bots: true);
        var waiting = await playground.AddPlayer();
        var playing = await playground.AddPlayer();
        waiting.Tell(Order.Queue, (int)GameMode.PVP);
        await waiting.Until(status => status.ServerPort is not null);
        playing.Tell(Order.Find, (int)GameMode.PVP);
        await playing.Until(status => status.OpponentHeroes > 0);
        var busy = playground.ServerOf(playing);
        var forsaken = playground.Servers.Single(server => !server.Log.Contains(playing.Status.MatchId!));
        try
        {
            playground.CrashBackend();

            await forsaken.UntilItQuits();
            Assert.NotNull(busy.WorkingSetBytes);
            Assert.False(playing.Status.IsEnded);
            playing.Tell(Order.Surrender);
            await busy.UntilItQuits();
        }
        finally
        {
            forsaken.Kill();
            busy.Kill();
        }
    }
}
