/*
 * Plays random matches from consecutive seeds and turns the outcome into an exit code. Run reads
 * the options, then has the matches played over the network by NetSoak, in this process by
 * PlayHere, or in child processes that run this same command with one job. All three ways hand
 * back the first line of each match's report, and everything after that works on this text alone:
 * the first word is the verdict, and regular expressions pick out rounds, parts and states. The
 * wording of a report is therefore a contract between Play, Report, RunWorker and the summaries.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Brimhold.Lab;

/// <summary>Plays whole random matches. A process holds one game at a time, so several workers share the seeds.</summary>
internal sealed partial class SoakCommand : ILabCommand
{
    /// <summary>
    /// The verdicts must stay single words without spaces, since Run and RunWorker take a line's
    /// text up to the first space as the verdict. The two patterns below spell out "ok" themselves,
    /// so a change here has to be made there too.
    /// </summary>
    public const string Passed = "ok";
    public const string Desync = "DESYNC";
    public const string Error = "ERROR";

    /// <summary>
    /// RunWorker writes this word as a literal when it starts a child, so the two must stay the
    /// same.
    /// </summary>
    public string Name => "soak";
    public string Usage => "[--matches N] [--seed S] [--jobs N] [--mode PVP|COOP] [--bots N] [--starter] [--net ...]";
    public string Summary => "Plays random matches and checks that every peer would agree";

    public int Run(Arguments arguments)
    {
        var matches = arguments.Number("--matches", 20);
        var firstSeed = arguments.Number("--seed", 1);
        // A missing or negative --bots becomes null, which is distinct from 0, a real choice.
        var options = new SoakOptions
        {
            Mode = arguments.Option("--mode") is { } mode ? ParseMode(mode) : null,
            Bots = arguments.Number("--bots", -1) is var bots and >= 0 ? bots : null,
            StarterDecks = arguments.Flag("--starter"),
        };
        // Built before arguments.End(), because NetSoak reads its own options from the same
        // arguments while it is constructed.
        var net = arguments.Flag("--net") ? new NetSoak(arguments, options.Mode) : null;
        // A networked match is three processes.
        var jobs = Math.Min(
            matches,
            arguments.Number("--jobs", net is null ? Environment.ProcessorCount : (Environment.ProcessorCount + 1) / 2)
        );
        arguments.End();
        // Jobs are capped at the number of matches, so no worker gets an empty share, and zero
        // matches end up here as zero jobs.
        if (jobs < 1)
            throw new UsageException("--matches and --jobs must be at least 1.");
        // A null count compares as false and passes.
        if (options.Bots > 2)
            throw new UsageException("--bots must be 0, 1 or 2.");
        if (net is not null && (options.Bots is not null || options.StarterDecks))
            throw new UsageException(
                "--net plays two random players with random decks: --bots and --starter do not apply."
            );

        var reports =
            net is not null ? net.Play(firstSeed, matches, jobs)
            : jobs == 1 ? PlayHere(firstSeed, matches, options)
            : PlayInWorkers(firstSeed, matches, jobs, options);
        // "DESYNC seed 7, ..." yields "DESYNC".
        var verdicts = reports.Select(report => report.Split(' ')[0]).ToList();
        var desyncs = verdicts.Count(verdict => verdict == Desync);
        // A match that a crashed worker never reported is an error too.
        var errors = matches - desyncs - verdicts.Count(verdict => verdict == Passed);
        // Reports of networked matches carry neither a final round nor a states digest, so this
        // summary and the digest below are for local matches only.
        if (net is null)
            SummariseRounds(reports);
        SummariseParts(reports);
        Console.WriteLine(
            $"{matches} matches, {desyncs} desyncs, {errors} errors{(net is null ? $", states {StatesOfAll(reports)}" : "")}"
        );
        // Both kinds of failure give 1. With 20 matches, 17 passed and 1 desync, errors come to 2,
        // whether those two were reported or not.
        return desyncs + errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// TryParse would also accept other members of the enum and plain numbers, so the pattern after
    /// it narrows the result to the two playable modes.
    /// </summary>
    private static GameMode ParseMode(string mode) =>
        Enum.TryParse<GameMode>(mode, ignoreCase: true, out var parsed) && parsed is GameMode.PVP or GameMode.COOP
            ? parsed
            : throw new UsageException($"--mode is PVP or COOP, not \"{mode}\".");

    private static void SummariseRounds(List<string> reports)
    {
        // Only passed matches fit the pattern, so a match that broke off does not distort the
        // rounds.
        var ends = reports
            .Select(report => RoundOf().Match(report))
            .Where(match => match.Success)
            .Select(match => (Mode: match.Groups[1].Value, Round: int.Parse(match.Groups[2].Value)))
            .GroupBy(end => end.Mode, end => end.Round);
        foreach (var rounds in ends.OrderBy(group => group.Key))
        {
            // Sorting gives the range from both ends and the median from the middle. For an even
            // count that is the upper of the two middle values: 4, 5, 7, 9 gives 7. A group has at
            // least one member, so the indexes exist.
            var sorted = rounds.Order().ToList();
            var counts = string.Join(
                ", ",
                sorted.CountBy(round => round).Select(count => $"{count.Key}: {count.Value}")
            );
            Console.WriteLine(
                $"{rounds.Key} ended in round {sorted[0]} to {sorted[^1]}, median {sorted[sorted.Count / 2]} ({counts})"
            );
        }
    }

    /// <summary>
    /// In how many matches each hero came onto a board, each ability was in a deck and was used, and each boss came;
    /// none is left out.
    /// </summary>
    private static void SummariseParts(List<string> reports)
    {
        var cards = Enum.GetValues<CardId>();
        (string Field, string Heading, string[] All)[] kinds =
        [
            (
                "heroes",
                "heroes on a board",
                [.. cards.Where(card => HeroTemplates.For(card) is not null).Select(card => $"{card}")]
            ),
            ("abilities", "abilities in a deck", [.. cards.Where(card => card.IsAbility()).Select(card => $"{card}")]),
            ("used", "abilities used", [.. cards.Where(card => card.IsAbility()).Select(card => $"{card}")]),
            (
                "bosses",
                "bosses that came",
                [.. Enum.GetValues<BossId>().Where(boss => boss != BossId.None).Select(boss => $"{boss}")]
            ),
        ];
        foreach (var (field, heading, all) in kinds)
        {
            // The comma before the field and the bracket after it keep ", abilities [" apart from
            // ", abilities used 3 and 2 times". An empty list matches but adds no names.
            var counts = reports
                .Select(report => Regex.Match(report, $@", {field} \[([^\]]*)\]"))
                .Where(match => match.Success)
                .SelectMany(match => match.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .CountBy(part => part)
                .ToDictionary();
            // The union starts from the full list, so a part that no report names still appears,
            // with count 0. Equal counts are ordered by name, which keeps the output stable
            // between runs.
            var line = all.Union(counts.Keys)
                .Select(part => (Part: part, Count: counts.GetValueOrDefault(part)))
                .OrderByDescending(part => part.Count)
                .ThenBy(part => part.Part, StringComparer.Ordinal)
                .Select(part => $"{part.Part} {part.Count}");
            Console.WriteLine($"Matches with {heading}: {string.Join(", ", line)}");
        }
    }

    /// <summary>
    /// Relies on the match's text starting with its seed and mode, and on the round being the last
    /// thing in the line.
    /// </summary>
    [GeneratedRegex(@"^ok seed \d+, (PVP|COOP), .*, ended in round (\d+)$")]
    private static partial Regex RoundOf();

    /// <summary>One digest of the passed matches' states in the order of their seeds, whichever worker played them.</summary>
    private static string StatesOfAll(List<string> reports) =>
        SoakMatch.Digest(
            reports
                .Select(report => StatesOf().Match(report))
                .Where(match => match.Success)
                .OrderBy(match => int.Parse(match.Groups[1].Value))
                .Select(match => $"{match.Groups[1].Value} {match.Groups[2].Value}")
        );

    /// <summary>
    /// Takes the seed as well, because StatesOfAll sorts by it as a number: seed 9 comes before
    /// seed 10.
    /// </summary>
    [GeneratedRegex(@"^ok seed (\d+), .*, states ([0-9A-F]+), ended in round \d+$")]
    private static partial Regex StatesOf();

    private static List<string> PlayHere(int firstSeed, int matches, SoakOptions options) =>
        [.. Enumerable.Range(0, matches).Select(index => Play(new SoakMatch(firstSeed + index, options)))];

    /// <summary>
    /// A null from the match means that no difference was found. Any exception becomes an ERROR
    /// report, so one broken match does not stop the seeds after it. A HarnessException is told by
    /// its message alone, others with their stack trace.
    /// </summary>
    private static string Play(SoakMatch match)
    {
        try
        {
            return match.Play() is { } difference
                ? Report(Desync, match, difference)
                : Report(
                    Passed,
                    match,
                    $"{match.Frames} frames, {match.Commands} commands, abilities used {string.Join(" and ", match.AbilityUses)} times, heroes [{string.Join(' ', match.Heroes)}], abilities [{string.Join(' ', match.Abilities)}], used [{string.Join(' ', match.AbilitiesUsed)}], bosses [{string.Join(' ', match.Bosses)}], states {match.States}, ended in round {match.LastRound}"
                );
        }
        catch (Exception failure)
        {
            return Report(Error, match, failure is HarnessException ? failure.Message : failure.ToString());
        }
    }

    /// <summary>Prints the match's report and returns its first line: the only one at the margin, and the verdict first.</summary>
    public static string Report(string verdict, object match, string details)
    {
        // Further lines of the details are indented by four spaces, so their first word is empty
        // when split at spaces. RunWorker uses that to tell them from verdicts and summaries.
        var report = $"{verdict} {match}: {details.ReplaceLineEndings("\n    ")}";
        Console.WriteLine(report);
        return report.Split('\n')[0];
    }

    private static List<string> PlayInWorkers(int firstSeed, int matches, int jobs, SoakOptions options)
    {
        // Multiplying before dividing spreads the remainder and leaves no gap: 20 matches over 3
        // jobs give 0 to 6, 6 to 13 and 13 to 20. The query is lazy, so the processes start when
        // WhenAll enumerates it, and the results come back in the order of the shares.
        var workers = Enumerable
            .Range(0, jobs)
            .Select(job => (From: matches * job / jobs, To: matches * (job + 1) / jobs))
            .Select(share => RunWorker(firstSeed + share.From, share.To - share.From, options));
        return [.. Task.WhenAll(workers).GetAwaiter().GetResult().SelectMany(verdicts => verdicts)];
    }

    private static async Task<List<string>> RunWorker(int firstSeed, int matches, SoakOptions options)
    {
        var start = Companion.StartInfo(typeof(SoakCommand).Assembly.Location, Installation.Current);
        // Nothing here reads the worker's standard error, and a redirected pipe could fill up and
        // stall it, so it goes straight to this process's own.
        start.RedirectStandardError = false;
        // One job makes the child take the PlayHere path instead of starting workers of its own.
        var words = $"soak --jobs 1 --seed {firstSeed} --matches {matches}".Split(' ').ToList();
        if (options.Mode is { } mode)
            words.AddRange(["--mode", $"{mode}"]);
        if (options.Bots is { } bots)
            words.AddRange(["--bots", $"{bots}"]);
        if (options.StarterDecks)
            words.Add("--starter");
        foreach (var word in words)
            start.ArgumentList.Add(word);

        using var worker = Process.Start(start)!;
        List<string> verdicts = [];
        while (await worker.StandardOutput.ReadLineAsync() is { } line)
        {
            // Verdict lines are kept and echoed, and indented or blank lines are only echoed. Any
            // other word at the margin belongs to the child's own summary, such as "Matches with
            // ...", and is dropped, since Run prints one summary for all.
            var firstWord = line.Split(' ')[0];
            if (firstWord is Passed or Desync or Error)
                verdicts.Add(line);
            else if (firstWord.Length > 0)
                continue;
            Console.WriteLine(line);
        }

        // The exit code is not consulted: what a dead worker failed to report is missing from the
        // list, and Run counts it as errors.
        await worker.WaitForExitAsync();
        return verdicts;
    }
}
