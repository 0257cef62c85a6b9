/*
 * Plays seeded matches and ranks the heroes by their mean score, in one of two ways. By default a
 * duel deals two random decks and scores every hero on both sides by whether its side won; with
 * the flag for playing alone, each hero holds a side by itself and scores the seconds until the
 * match ends. Both ways go through the same start and play steps and yield pairs of hero and
 * score, which are grouped and averaged alike.
 */
namespace Brimhold.Lab;

/// <summary>Measures every hero in whole matches. The players have no plan for their boards, which understates towers and merge heroes.</summary>
internal sealed class BalanceCommand : ILabCommand
{
    /// <summary>
    /// Twenty minutes of game time, counted in ticks, after which a match is left even if nobody
    /// has lost.
    /// </summary>
    private const int LongestMatch = 20 * 60 * GameLoop.FixedFramesPerSecond;
    private const int TicksInOneFrame = 40;
    private const int SparringPartnersTicksToKill = 200;

    private static readonly CardId[] Heroes =
    [
        .. Enum.GetValues<CardId>().Where(card => HeroTemplates.For(card) is not null),
    ];

    public string Name => "balance";
    public string Usage => "[--matches N] [--seed S] [--level L] [--alone]";
    public string Summary => "Prints each hero's share of wins in random decks, or how long it lasts alone";

    public int Run(Arguments arguments)
    {
        var alone = arguments.Flag("--alone");
        // The default depends on the mode, because alone the number counts matches for each hero,
        // while in duels it counts matches in all.
        var (matches, seed) = (arguments.Number("--matches", alone ? 3 : 500), arguments.Number("--seed", 1));
        var level = arguments.Number("--level", 7);
        arguments.End();
        if (matches < 1 || !level.IsBetween(1, 13))
            throw new UsageException("--matches must be at least 1, and --level from 1 to 13.");

        // One seed a match, counting up: seed 5 with 3 matches plays 5, 6 and 7, so the same
        // arguments give the same decks.
        var seeds = Enumerable.Range(seed, matches);
        var results = alone
            ? Heroes.SelectMany(hero => seeds.Select(each => (Hero: hero, Score: SecondsAlone(hero, each, level))))
            : seeds.SelectMany(each => Duel(each, level));
        // These queries are lazy: no match is played until the sorted rows below are enumerated.
        var rows = results
            .GroupBy(result => result.Hero, result => result.Score)
            .Select(scores => (Hero: scores.Key, Mean: scores.Average(), Matches: scores.Count()));
        foreach (var row in rows.OrderByDescending(row => row.Mean))
            Console.WriteLine($"{row.Hero}: {row.Mean:F1} {(alone ? "s" : "%")} in {row.Matches} matches");
        return 0;
    }

    /// <summary>Two decks without a hero in common. Each of the winner's scores 100.</summary>
    private static List<(CardId Hero, double Score)> Duel(int seed, int level)
    {
        // A copy, since the shuffle works in place and must leave the shared array alone. The
        // first five and the next five cannot overlap, but at least ten heroes are needed.
        var drawn = Heroes.ToArray();
        new Random(seed).Shuffle(drawn);
        using var match = Start(seed, level, drawn[..5], drawn[5..10]);
        Play(match, match.Manager.Zones);
        return
        [
            .. match.Manager.Zones.SelectMany(zone =>
                zone.UnitManager.UnitCardIds.Select(hero => (hero, zone.UserDeckDetails.IsWin ? 100.0 : 0))
            ),
        ];
    }

    /// <summary>A side that is offered nothing but this hero, against a side that cannot lose.</summary>
    private static double SecondsAlone(CardId hero, int seed, int level)
    {
        using var match = Start(seed, level, [hero], []);
        match.Loop.AddActionToLoop(() =>
        {
            if (match.Board.NextUnit != hero)
                match.Board.SetNextUnit(hero);
            // The partner's oldest monster is killed once it has lived more than 200 ticks, so
            // none gets the time to walk to the end.
            if (
                match.Opponent.MonsterManager.SpawnedMonsters is [var first, ..]
                && match.Frame - first.SpawnFrameId > SparringPartnersTicksToKill
            )
                match.Kill(first);
        });
        // Only the hero's side gets a player to act for it; the partner has no heroes and relies
        // on the kills above.
        Play(match, [match.Player]);
        // A hero that holds out to the limit scores about 1200 s, which is a cap and not its true
        // endurance.
        return (double)match.Frame / GameLoop.FixedFramesPerSecond;
    }

    // The ability is a passive one that favours no hero.
    private static TestMatch Start(int seed, int level, CardId[] heroes, CardId[] opponents) =>
        TestMatch.Start(
            MatchSetup.Real with
            {
                Seed = seed,
                Deck = TestDeck.Of([.. heroes, CardId.BossHealth]) with { Level = level },
                OpponentDeck = TestDeck.Of([.. opponents, CardId.BossHealth]) with { Level = level },
            }
        );

    private static void Play(TestMatch match, IEnumerable<Zone> sides)
    {
        StateLogger.IsEnabled = false;
        match.Game.Log.Allow(SoakMatch.Refusals);
        match.Manager.TickMultiplier = TicksInOneFrame;
        foreach (var zone in sides)
            match.Loop.AddActionToLoop(new SteadyPlayer(match.ActorOf(zone)).Act);
        while (match.Manager.IsGamePlaying && match.Frame < LongestMatch)
            match.Tick();
    }
}
