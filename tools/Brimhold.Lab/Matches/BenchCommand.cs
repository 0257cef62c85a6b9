/*
 * Sets up one match with both boards full, then steps it by hand and prints how long ticks and
 * frames take and what a tick allocates. Each sample tops up the monsters when they are due, times
 * one tick of the loop, and then times one frame of the game with its drawing. The loop stays
 * paused except around the timed tick, which keeps the two costs apart. Samples from the warm-up
 * are dropped before the averages are taken.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Brimhold.Lab;

/// <summary>Times a crowded match: two full boards of tier-3 heroes, each shooting at a path full of monsters.</summary>
internal sealed class BenchCommand : ILabCommand
{
    private const int WarmUpTicks = 600;
    private const int MeasuredTicks = 1200;
    private const int MonstersOnEachSide = 20;
    private const int TicksBetweenMonsters = 8;

    public string Name => "bench";
    public string Usage => "";
    public string Summary => "Times the tick and the frame of a crowded match";

    public int Run(Arguments arguments)
    {
        arguments.End();
        using var match = TestMatch.Start(new MatchSetup { Crits = true });
        using var surface = SKSurface.Create(new SKImageInfo((int)Camera.ScreenSize.X, (int)Camera.ScreenSize.Y));
        FillBoards(match);

        // The loop is stepped by hand, so that a tick and a frame can be timed apart.
        match.Loop.PauseGame();
        // The list is built in full before it is sliced, so all 1800 samples run in order and the
        // last 1200 are kept.
        var samples = Enumerable
            .Range(0, WarmUpTicks + MeasuredTicks)
            .Select(_ => Measure(match, surface.Canvas))
            .ToList()[WarmUpTicks..];

        Print("tick mean", samples.Average(sample => sample.TickMs), "ms");
        Print("tick 99th percentile", Percentile99(samples.Select(sample => sample.TickMs)), "ms");
        Print("allocated a tick", samples.Average(sample => sample.TickBytes), "bytes");
        Print("frame mean, drawn in software", samples.Average(sample => sample.FrameMs), "ms");
        Print("frame 99th percentile", Percentile99(samples.Select(sample => sample.FrameMs)), "ms");
        return 0;
    }

    private static void FillBoards(TestMatch match)
    {
        // The square's number modulo the deck size deals the starter heroes out in turn, so every
        // square is filled.
        foreach (var zone in match.Manager.Zones)
        foreach (var square in zone.UnitGrid.AllUnitSquares.Keys)
            match.Place(TestDeck.Starter.Heroes[square % UnitManager.HeroesInDeck], square, tier: 3, zone);
    }

    private static void TopUpMonsters(TestMatch match)
    {
        foreach (var zone in match.Manager.Zones)
        {
            // One monster is added a call, so the count meets 20 exactly and from then on one goes
            // for each that comes. Filling a side takes 20 calls 8 ticks apart, about 160 ticks,
            // well within the warm-up.
            var monsters = zone.MonsterManager.SpawnedMonsters;
            // The one in front gives way before it can reach the gate.
            if (monsters.Count == MonstersOnEachSide)
                match.Kill(monsters[0]);
            match.Spawn(health: 1_000_000, zone: zone);
        }
    }

    private static Sample Measure(TestMatch match, SKCanvas canvas)
    {
        // Done before the clock starts, so that spawning and killing are not charged to the tick.
        if (match.Frame % TicksBetweenMonsters == 0)
            TopUpMonsters(match);

        match.Loop.UnpauseGame();
        // Counts this thread's allocations only; what other threads allocate is left out.
        var (bytesBefore, tickStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        match.Loop.TryFixedUpdate();
        var (tickTime, tickBytes) = (
            Stopwatch.GetElapsedTime(tickStart),
            GC.GetAllocatedBytesForCurrentThread() - bytesBefore
        );
        // Paused again before the frame is stepped, or that step could run a tick of its own and
        // count it as frame time.
        match.Loop.PauseGame();

        var frameStart = Stopwatch.GetTimestamp();
        match.Game.Steps(1);
        Stage.Draw(canvas);
        return new(tickTime.TotalMilliseconds, tickBytes, Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
    }

    /// <summary>
    /// Needs the full 1200 measured values: 1200 * 99 / 100 is index 1188 counted from zero, which
    /// leaves 11 larger ones.
    /// </summary>
    private static double Percentile99(IEnumerable<double> values) =>
        values.Order().ElementAt(MeasuredTicks * 99 / 100);

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine($"{name}: {value:0.###} {unit}");

    private readonly record struct Sample(double TickMs, long TickBytes, double FrameMs);
}
