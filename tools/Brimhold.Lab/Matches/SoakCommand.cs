using System.Diagnostics;

namespace Brimhold.Lab;

/// <summary>Plays whole random matches. A process holds one game at a time, so several workers share the seeds.</summary>
internal sealed class SoakCommand : ILabCommand
{
    public const string Passed = "ok";
    public const string Desync = "DESYNC";
    public const string Error = "ERROR";

    public string Name => "soak";
    public string Usage => "--matches N --seed S [--jobs N] [--net ...]";
    public string Summary => "Plays random matches and checks that every peer would agree";

    public int Run(Arguments arguments)
    {
        var matches = arguments.Number("--matches", 20);
        var firstSeed = arguments.Number("--seed", 1);
        var net = arguments.Flag("--net") ? new NetSoak(arguments) : null;
        // A networked match is three processes.
        var jobs = Math.Min(
            matches,
            arguments.Number("--jobs", net is null ? Environment.ProcessorCount : (Environment.ProcessorCount + 1) / 2)
        );
        arguments.End();
        if (jobs < 1)
            throw new UsageException("--matches and --jobs must be at least 1.");

        var verdicts =
            net is not null ? net.Play(firstSeed, matches, jobs)
            : jobs == 1 ? PlayHere(firstSeed, matches)
            : PlayInWorkers(firstSeed, matches, jobs);
        var desyncs = verdicts.Count(verdict => verdict == Desync);
        // A match that a crashed worker never reported is an error too.
        var errors = matches - desyncs - verdicts.Count(verdict => verdict == Passed);
        Console.WriteLine($"{matches} matches, {desyncs} desyncs, {errors} errors");
        return desyncs + errors == 0 ? 0 : 1;
    }

    private static List<string> PlayHere(int firstSeed, int matches) =>
        [.. Enumerable.Range(0, matches).Select(index => Play(new SoakMatch(firstSeed + index)))];

    private static string Play(SoakMatch match)
    {
        try
        {
            return match.Play() is { } difference
                ? Report(Desync, match, difference)
                : Report(
                    Passed,
                    match,
                    $"{match.Frames} frames, {match.Commands} commands, abilities used {string.Join(" and ", match.AbilityUses)} times, bosses [{string.Join(' ', match.Bosses)}]"
                );
        }
        catch (Exception failure)
        {
            return Report(Error, match, failure is HarnessException ? failure.Message : failure.ToString());
        }
    }

    // Only a match's first line starts at the margin, with the verdict that the parent process counts.
    public static string Report(string verdict, object match, string details)
    {
        Console.WriteLine($"{verdict} {match}: {details.ReplaceLineEndings("\n    ")}");
        return verdict;
    }

    private static List<string> PlayInWorkers(int firstSeed, int matches, int jobs)
    {
        var workers = Enumerable
            .Range(0, jobs)
            .Select(job => (From: matches * job / jobs, To: matches * (job + 1) / jobs))
            .Select(share => RunWorker(firstSeed + share.From, share.To - share.From));
        return [.. Task.WhenAll(workers).GetAwaiter().GetResult().SelectMany(verdicts => verdicts)];
    }

    private static async Task<List<string>> RunWorker(int firstSeed, int matches)
    {
        var start = Companion.StartInfo(typeof(SoakCommand).Assembly.Location, Installation.Current);
        start.RedirectStandardError = false;
        foreach (var word in $"soak --jobs 1 --seed {firstSeed} --matches {matches}".Split(' '))
            start.ArgumentList.Add(word);

        using var worker = Process.Start(start)!;
        List<string> verdicts = [];
        while (await worker.StandardOutput.ReadLineAsync() is { } line)
        {
            var firstWord = line.Split(' ')[0];
            if (firstWord is Passed or Desync or Error)
                verdicts.Add(firstWord);
            else if (firstWord.Length > 0)
                continue;
            Console.WriteLine(line);
        }

        await worker.WaitForExitAsync();
        return verdicts;
    }
}
