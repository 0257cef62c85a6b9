/*
 * Times the ticks and frames of a match under steady load and prints the figures. Run fills the
 * boards, pauses the loop and calls Measure once per tick, first unrecorded as a warm-up and then
 * recorded. Measure tops up the monsters when due, unpauses the loop for one timed tick, pauses it
 * again and times a frame. The samples gather in fields that are not cleared, so each Run needs a
 * new instance.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Brimhold.Lab;

/// <summary>
/// Two full boards of area and chain heroes at tier 3, each shooting at a path of 30 monsters, with the state log on.
/// The loop is stepped by hand, so that a tick and a frame can be timed apart.
/// </summary>
internal sealed class CrowdedMatch
{
    private const int WarmUpTicks = 600;
    private const int MeasuredTicks = 1200;
    private const int MonstersOnEachSide = 30;
    private const int TicksBetweenMonsters = 4;

    private static readonly TestDeck Deck = TestDeck.Of(
        CardId.Valkyrie,
        CardId.Kraken,
        CardId.Sludge,
        CardId.Merlin,
        CardId.Triton
    );

    private readonly List<double> _ticks = [];
    private readonly List<double> _frames = [];
    private long _bytes;

    public void Run(SKCanvas canvas)
    {
        using var match = TestMatch.Start(
            new MatchSetup
            {
                Deck = Deck,
                OpponentDeck = Deck,
                Crits = true,
            }
        );
        StateLogger.IsEnabled = true;
        FillBoards(match);
        match.Loop.PauseGame();

        for (var tick = 0; tick < WarmUpTicks; tick++)
            Measure(match, canvas, record: false);
        // The runtime counts collections since the process began, so the difference covers the
        // measured stretch alone, with its frames and top-ups.
        var fullCollections = GC.CollectionCount(2);
        for (var tick = 0; tick < MeasuredTicks; tick++)
            Measure(match, canvas, record: true);
        fullCollections = GC.CollectionCount(2) - fullCollections;

        Figures.Print("tick_mean", Figures.Mean(_ticks), "ms");
        // Of 1200 sorted samples this takes index 1200 * 99 / 100 = 1188, the twelfth highest.
        Figures.Print("tick_p99", Figures.Percentile99(_ticks), "ms");
        Figures.Print("tick_alloc", (double)_bytes / MeasuredTicks, "bytes");
        Figures.Print("tick_gen2", fullCollections, "collections");
        Figures.Print("frame_match", Figures.Mean(_frames), "ms");
    }

    private static void FillBoards(TestMatch match)
    {
        foreach (var zone in match.Manager.Zones)
        foreach (var square in zone.UnitGrid.AllUnitSquares.Keys)
            match.Place(Deck.Heroes[square % UnitManager.HeroesInDeck], square, tier: 3, zone);
    }

    /// <summary>
    /// Adds one monster to each side per call, so reaching 30 takes about 30 * 4 = 120 frames, well
    /// within the warm-up.
    /// </summary>
    private static void TopUpMonsters(TestMatch match)
    {
        foreach (var zone in match.Manager.Zones)
        {
            var monsters = zone.MonsterManager.SpawnedMonsters;
            // The one in front gives way before it can reach the gate.
            if (monsters.Count >= MonstersOnEachSide)
                match.Kill(monsters[0]);
            match.Spawn(health: 1_000_000, zone: zone);
        }
    }

    private void Measure(TestMatch match, SKCanvas canvas, bool record)
    {
        // Comes before the clock starts, so that spawning and killing do not count towards the
        // tick.
        if (match.Frame % TicksBetweenMonsters == 0)
            TopUpMonsters(match);

        match.Loop.UnpauseGame();
        // The byte counter is read outside the stopwatch's span at both ends, so reading it adds
        // nothing to the tick's time. It counts this thread's allocations only.
        var (bytesBefore, tickStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        match.Loop.TryFixedUpdate();
        var (tickTime, tickBytes) = (
            Stopwatch.GetElapsedTime(tickStart),
            GC.GetAllocatedBytesForCurrentThread() - bytesBefore
        );
        match.Loop.PauseGame();

        var frameStart = Stopwatch.GetTimestamp();
        match.Game.Steps(1);
        Painter.Paint(canvas);
        var frameTime = Stopwatch.GetElapsedTime(frameStart);
        if (!record)
            return;
        _ticks.Add(tickTime.TotalMilliseconds);
        _frames.Add(frameTime.TotalMilliseconds);
        _bytes += tickBytes;
    }
}
