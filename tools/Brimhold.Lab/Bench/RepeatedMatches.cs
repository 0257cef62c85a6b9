using System.Diagnostics;

namespace Brimhold.Lab;

/// <summary>Whole random matches, one after the other in this process: what the client holds, and whether it keeps growing.</summary>
internal static class RepeatedMatches
{
    public static void Run(int matches)
    {
        using var self = Process.GetCurrentProcess();
        double afterFirst = 0,
            highest = 0;
        for (var seed = 1; seed <= matches; seed++)
        {
            new SoakMatch(seed).Play();
            // Only what is still held counts, not garbage that a collection would free.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var now = Figures.ResidentMegabytes(self);
            highest = Math.Max(highest, now);
            if (seed == 1)
                afterFirst = now;
        }
        Figures.Print("client_rss", highest, "MB");
        Figures.Print("client_growth", highest - afterFirst, "MB");
    }
}
