using System.Diagnostics;

namespace Brimhold.Tests;

public sealed class ServerWatchTests
{
    [Fact]
    public async Task A_watch_takes_the_process_of_its_servers_id_for_it_only_if_it_started_when_the_server_says()
    {
        using var stranger = Process.Start("sleep", "60");
        var log = Path.GetTempFileName();
        try
        {
            var started = stranger.StartTime.ToUniversalTime();
            // As when the server has gone and the system has given its id to another process since.
            File.WriteAllText(log, Line(stranger.Id, started.AddSeconds(-30)));
            var gone = new ServerWatch(log);
            gone.Kill();
            Assert.Null(gone.WorkingSetBytes);
            await gone.UntilItQuits();
            Assert.False(stranger.HasExited);

            File.WriteAllText(log, Line(stranger.Id, started));
            var running = new ServerWatch(log);
            Assert.NotNull(running.WorkingSetBytes);
            running.Kill();
            Assert.True(stranger.WaitForExit(TimeSpan.FromSeconds(10)));
        }
        finally
        {
            // Ends the process if a check failed early; after a successful run it has already
            // exited and this does nothing.
            stranger.Kill();
            File.Delete(log);
        }
    }

    private static string Line(int processId, DateTime started) =>
        $"Match server | Process: {processId} | Started: {started:O} | Speed: 1\n";
}
