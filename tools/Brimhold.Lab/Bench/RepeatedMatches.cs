using System.Diagnostics;

namespace Brimhold.Lab;

/// <summary>
/// Whole random matches, one after the other in this process: whether what the client holds keeps growing, and the
/// most that it held.
/// </summary>
internal static class RepeatedMatches
{
    // The same few seeds round and round: once each has been played, the caches hold what those matches need, so what
    // is held beyond that at the end of a later round is held by mistake.
    private const int Seeds = 4;

    /// <summary>Prints the growth, and returns the highest resident memory seen, in megabytes.</summary>
    public static double Run(int matches)
    {
        using var self = Process.GetCurrentProcess();
        double highest = 0;
        (double Managed, double Resident) warm = default,
            last = default;
        for (var match = 1; match <= matches; match++)
        {
            new SoakMatch((match - 1) % Seeds + 1).Play();
            last = (HeldAfterCollection(), Figures.ResidentMegabytes(self));
            highest = Math.Max(highest, last.Resident);
            if (match == Seeds)
                warm = last;
        }
        Figures.Print("client_growth", last.Managed - warm.Managed, "MB");
        Figures.Print("client_rss_growth", last.Resident - warm.Resident, "MB");
        return highest;
    }

    /// <summary>Only what is still held counts, not garbage that a collection would free.</summary>
    private static double HeldAfterCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / 1024.0 / 1024.0;
    }
}
