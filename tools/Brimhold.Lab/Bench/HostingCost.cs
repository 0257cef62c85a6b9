using System.Diagnostics;
using Brimhold.Puppet;

namespace Brimhold.Lab;

/// <summary>
/// What one more match costs a machine that hosts many side by side: a match server in real time between two windowless
/// players who keep playing, its own memory and its processor time for each second of the match, and from both how many
/// such matches fit on a machine of the size that a fleet would rent.
/// </summary>
internal static class HostingCost
{
    /// <summary>Into the match, so that both boards are busy and what is compiled once is done.</summary>
    private const int SettledSeconds = 20;
    private const int MeasuredSeconds = 20;

    public static void Run()
    {
        using var playground = new Playground(speed: 1);
        var first = playground.AddPlayer().GetAwaiter().GetResult();
        var second = playground.AddPlayer().GetAwaiter().GetResult();
        playground.Pair(GameMode.PVP, first, second).GetAwaiter().GetResult();
        var match = playground.Join(Link.Perfect, first, second).GetAwaiter().GetResult();
        match.Play(seed: 1);
        Thread.Sleep(TimeSpan.FromSeconds(SettledSeconds));

        var (startedAt, processorBefore) = (Stopwatch.GetTimestamp(), match.Server.ProcessorTime);
        Thread.Sleep(TimeSpan.FromSeconds(MeasuredSeconds));
        var (processorAfter, elapsed) = (match.Server.ProcessorTime, Stopwatch.GetElapsedTime(startedAt));
        var privateBytes = match.Server.PrivateBytes;
        if (processorBefore is null || processorAfter is null || privateBytes is null || first.Status.IsEnded)
            throw new HarnessException("The match was over before its server could be measured.");

        var privateMegabytes = privateBytes.Value / 1024.0 / 1024.0;
        var processorMs = (processorAfter.Value - processorBefore.Value).TotalMilliseconds / elapsed.TotalSeconds;
        Figures.Print("server_private", privateMegabytes, "MB");
        Figures.Print("server_resident", (match.Server.WorkingSetBytes ?? 0) / 1024.0 / 1024.0, "MB");
        Figures.Print("server_cpu", processorMs, "ms/s");

        RentedMachine.PrintMatches(processorMs, privateMegabytes);
        match.EndBySurrender().GetAwaiter().GetResult();
    }
}
