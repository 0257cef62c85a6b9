using System.Collections.Concurrent;
using Brimhold.Puppet;

namespace Brimhold.Lab;

/// <summary>Random matches between a real server and two player processes, side by side and over a poor line.</summary>
/// <param name="mode">The mode of every match, or null for PVP and COOP by turns.</param>
internal sealed class NetSoak(Arguments arguments, GameMode? mode)
{
    private const int LongestMatchSeconds = 3600;

    private readonly int _speed = Math.Max(1, arguments.Number("--speed", 4));

    /// <summary>Ends each match by a surrender at this tick. They are then PVP, since COOP has no surrender.</summary>
    private readonly int _ticks = arguments.Number("--ticks", int.MaxValue);

    /// <summary>A staged command that the host refuses may desync its issuer, so this is for finding such cases.</summary>
    private readonly bool _staged = arguments.Flag("--staged");

    public List<string> Play(int firstSeed, int matches, int jobs)
    {
        if (mode == GameMode.COOP && _ticks != int.MaxValue)
            throw new UsageException("--ticks ends a match by a surrender, which COOP does not have.");
        using var playground = new Playground(_speed);
        ConcurrentQueue<string> verdicts = [];
        Parallel
            .ForAsync(
                firstSeed,
                firstSeed + matches,
                new ParallelOptions { MaxDegreeOfParallelism = jobs },
                async (seed, _) => verdicts.Enqueue(await Play(playground, seed))
            )
            .GetAwaiter()
            .GetResult();
        return [.. verdicts];
    }

    /// <summary>The parts that took part, in the words of the local soak's report.</summary>
    private static string Details(PuppetStatus seen, TestDeck first, TestDeck second) =>
        $"{seen.FrameId} frames, heroes [{string.Join(' ', seen.HeroesSeen)}], abilities [{string.Join(' ', new[] { first.Ability, second.Ability }.Distinct())}], "
        + $"used [{string.Join(' ', seen.AbilitiesUsed)}], bosses [{string.Join(' ', seen.BossesSeen)}]";

    private static PuppetSetup With(TestDeck deck) =>
        new() { Deck = [.. deck.Heroes, deck.Ability], Level = deck.Level };

    private async Task<string> Play(Playground playground, int seed)
    {
        var dice = new Random(seed);
        // High enough for random play to meet bosses.
        var level = dice.Next(9, 14);
        var (first, second) = (
            TestDeck.Random(dice) with
            {
                Level = level,
            },
            TestDeck.Random(dice) with
            {
                Level = level,
            }
        );
        var played = mode ?? (_ticks == int.MaxValue && seed % 2 == 0 ? GameMode.COOP : GameMode.PVP);
        var name = $"seed {seed}, {played}, {first} and {second}";
        try
        {
            var match = await playground.StartMatch(played, Link.Poor, With(first), With(second));
            using var firstPlayer = match.First;
            using var secondPlayer = match.Second;
            match.Play(seed, _staged);
            await firstPlayer.Until(status => status.IsEnded || status.FrameId >= _ticks, LongestMatchSeconds);
            await (firstPlayer.Status.IsEnded ? match.UntilPaid(LongestMatchSeconds) : match.EndBySurrender());

            var errors = string.Join('\n', match.Errors.Distinct());
            return match.IsDesynced ? SoakCommand.Report(SoakCommand.Desync, name, errors)
                : errors.Length > 0 ? SoakCommand.Report(SoakCommand.Error, name, errors)
                : SoakCommand.Report(SoakCommand.Passed, name, Details(firstPlayer.Status, first, second));
        }
        catch (HarnessException failure)
        {
            return SoakCommand.Report(SoakCommand.Error, name, failure.Message);
        }
    }
}
