/*
 * Runs a crowd of players on the live channels for a set time and reports the outcome as text and
 * as an exit code. The options are checked first, so a bad one ends the command before a LiveCrowd
 * exists. The run then blocks this thread to its end, and only after it are the summary and the
 * faults read.
 */
using Brimhold.Puppet;

namespace Brimhold.Lab;

/// <summary>Windowless players on the live channels for a while, and what every connection made of it.</summary>
internal sealed class LiveCommand : ILabCommand
{
    public string Name => "live";
    public string Usage => "[--players N] [--seconds S] [--seed S] [--midnight S]";
    public string Summary => "Has players chat, ask, give and reconnect in two clans, and checks every connection";

    public int Run(Arguments arguments)
    {
        var players = arguments.Number("--players", 50);
        var seconds = arguments.Number("--seconds", 60);
        var seed = arguments.Number("--seed", 1);
        var midnight = arguments.Number("--midnight");
        arguments.End();
        if (players is < 4 or > 100 || seconds < 1)
            throw new UsageException("--players must be 4 to 100, the members of two clans, and --seconds at least 1.");
        // Zero is allowed but the end is not: with 60 seconds of play, 0 to 59 pass.
        if (midnight is { } at && (at < 0 || at >= seconds))
            throw new UsageException("--midnight must come within the --seconds of play.");

        var crowd = new LiveCrowd(
            players,
            TimeSpan.FromSeconds(seconds),
            seed,
            midnight is { } after ? TimeSpan.FromSeconds(after) : null
        );
        crowd.Run().GetAwaiter().GetResult();
        foreach (var line in crowd.Summary)
            Console.WriteLine(line);
        // The list stops at 40 faults; the count below it covers them all.
        foreach (var fault in crowd.Faults.Take(40))
            Console.WriteLine($"FAULT {fault}");
        Console.WriteLine($"faults: {crowd.Faults.Count}");
        return crowd.Faults.Count == 0 ? 0 : 1;
    }
}
