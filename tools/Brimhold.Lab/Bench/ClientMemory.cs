using System.Diagnostics;

namespace Brimhold.Lab;

/// <summary>The most that the client holds: over whole matches, and then on every screen of the game in the same process.</summary>
internal static class ClientMemory
{
    public static void Run(int matches)
    {
        using var self = Process.GetCurrentProcess();
        var highest = RepeatedMatches.Run(matches);
        // Measured while each screen is still open, before its game is stopped.
        var problems = ScreenWalk.Visit(
            [.. AllScreens.List],
            [GameLocale.English],
            0.5f,
            (_, _) => highest = Math.Max(highest, Figures.ResidentMegabytes(self))
        );
        // Kept apart from the figures, which stay one line each.
        foreach (var problem in problems)
            Console.Error.WriteLine(problem);
        Figures.Print("client_rss", highest, "MB");
    }
}
