using System.Diagnostics;
using Brimhold.Puppet;

namespace Brimhold.Lab;

/// <summary>
/// What a match costs a machine that hosts many: a fleet of match servers started at once, each with a match between two
/// bots in real time, measured side by side, so that the pages that they share are counted once among them all.
/// </summary>
internal static class FleetCost
{
    public const int DefaultServers = 50;

    /// <summary>What a fleet leaves spare, for a busy moment and for the system.</summary>
    private const double Headroom = 0.8;

    /// <summary>Into the match, so that the boards are busy and what is compiled once is done.</summary>
    private const int SettledSeconds = 30;
    private const int MeasuredSeconds = 20;
    private const int StartSeconds = 180;

    public static void Run(int count)
    {
        var installation = Installations.CreateTemporary();
        using var backend = LocalBackendLease.AcquireOnFreePort(installation);
        installation = backend.Installation;
        var servers = new List<FleetServer>();
        try
        {
            for (var index = 1; index <= count; index++)
                servers.Add(new FleetServer(installation, Path.Combine(installation.Home, "fleet", $"{index}")));
            WaitUntilAllPlay(servers);
            Thread.Sleep(TimeSpan.FromSeconds(SettledSeconds));
            Measure(servers);
        }
        finally
        {
            servers.ForEach(server => server.Dispose());
            backend.StartedProcess?.Kill(entireProcessTree: true);
            backend.StartedProcess?.WaitForExit();
            backend.Dispose();
            Installations.Remove(installation);
        }
    }

    private static void WaitUntilAllPlay(List<FleetServer> servers) =>
        Patience
            .Until(
                () =>
                    servers.All(server => server.IsPlaying)
                    || (
                        servers.FirstOrDefault(server => server.HasExited) is { } ended
                            ? throw new HarnessException($"A server ended before its match began: {ended.LastError}")
                            : false
                    ),
                StartSeconds,
                () =>
                    $"every server's match to begin: {servers.Count(server => server.IsPlaying)} of {servers.Count} have"
            )
            .GetAwaiter()
            .GetResult();

    private static void Measure(List<FleetServer> servers)
    {
        var loadBefore = LoadAverage();
        var startedAt = Stopwatch.GetTimestamp();
        var processorBefore = servers.Select(server => server.ProcessorTime).ToList();
        Thread.Sleep(TimeSpan.FromSeconds(MeasuredSeconds));
        var processorAfter = servers.Select(server => server.ProcessorTime).ToList();
        var elapsed = Stopwatch.GetElapsedTime(startedAt);
        var proportional = servers.Average(server => server.Kilobytes("Pss")) / 1024;
        var privateDirty = servers.Average(server => server.Kilobytes("Private_Dirty")) / 1024;
        var drawing = servers[0].MappedFiles.Where(ProcessMaps.IsDrawing).Order().ToList();
        if (servers.FirstOrDefault(server => !server.IsPlaying) is { } ended)
            throw new HarnessException(
                $"A server's match was over before the fleet could be measured: {ended.LastError}"
            );

        var processorMs =
            processorAfter.Zip(processorBefore, (after, before) => (after - before).TotalMilliseconds).Average()
            / elapsed.TotalSeconds;
        Figures.Print("fleet_servers", servers.Count, "servers");
        Figures.Print("fleet_pss", proportional, "MB");
        Figures.Print("fleet_private_dirty", privateDirty, "MB");
        Figures.Print("fleet_cpu", processorMs, "ms/s");
        Console.WriteLine($"fleet_load: {loadBefore} before, {LoadAverage()} after");
        Console.WriteLine($"fleet_drawing_libraries: {(drawing.Count == 0 ? "none" : string.Join(", ", drawing))}");

        RentedMachine.PrintMatches(processorMs, proportional, Headroom);
    }

    /// <summary>The machine's load over the last one, five and fifteen minutes, as the system counts it.</summary>
    private static string LoadAverage() => string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]);
}
