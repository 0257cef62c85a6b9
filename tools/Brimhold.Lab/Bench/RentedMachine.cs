namespace Brimhold.Lab;

/// <summary>The machine of the size that a fleet would rent, and how many matches of a measured cost it holds.</summary>
internal static class RentedMachine
{
    private const int Cores = 8;
    private const int Gigabytes = 24;

    /// <summary>
    /// Prints the fewer of the matches that its processors and its memory hold, with how they were worked out, leaving
    /// the part of each that the headroom keeps spare.
    /// </summary>
    public static void PrintMatches(double processorMs, double megabytes, double headroom = 1)
    {
        var byProcessor = headroom * Cores * 1000 / processorMs;
        var byMemory = headroom * Gigabytes * 1024 / megabytes;
        Figures.Print("matches_per_machine", Math.Floor(Math.Min(byProcessor, byMemory)), "matches");
        var share = headroom < 1 ? FormattableString.Invariant($"{headroom:0%} of ") : "";
        Console.WriteLine(
            FormattableString.Invariant(
                $"  the fewer of {share}{Cores} cores x 1000 ms / {processorMs:0.##} ms = {byProcessor:0} by the processor and {share}{Gigabytes} GB / {megabytes:0.#} MB = {byMemory:0} by memory"
            )
        );
        // The backend sizes its ceiling of servers by the figure, which must follow what is measured.
        var budget = MatchServerCost.Megabytes;
        Console.WriteLine(
            FormattableString.Invariant(
                $"  the backend budgets {budget} MB a server (MatchServerCost.Megabytes): {megabytes:0.#} MB is {(megabytes > budget ? "above it, so raise it" : "within it")}"
            )
        );
    }
}
