using System.Diagnostics;
using Brimhold.ConnectionLogic;
using Brimhold.Puppet;

namespace Brimhold.Lab;

/// <summary>
/// A backend and two windowless players as real processes on loopback, in real time but for the playing speed: how long
/// a returning player takes to the menu, and a pair to their server; what the server holds; how fast a client catches up.
/// </summary>
internal static class NetworkedMatch
{
    /// <summary>Twice real time, so that a client can fall 30 s behind within the transport's time-out.</summary>
    private const int Speed = 2;

    private const string Profile = "returning";
    private const int SecondsBehind = 30;
    private const int CaughtUpFrames = 5;

    public static void Run()
    {
        var started = Stopwatch.StartNew();
        using var playground = new Playground(Speed);
        var backendStart = started.Elapsed;

        playground.AddPlayer(profile: Profile).GetAwaiter().GetResult().Dispose();
        started.Restart();
        var first = playground.AddPlayer(profile: Profile).GetAwaiter().GetResult();
        Figures.Print("start_to_menu", (backendStart + started.Elapsed).TotalSeconds, "s");

        var second = playground.AddPlayer().GetAwaiter().GetResult();
        started.Restart();
        playground.Pair(GameMode.PVP, first, second).GetAwaiter().GetResult();
        Figures.Print("ticket_to_match", started.Elapsed.TotalSeconds, "s");

        var match = playground.Join(Link.Perfect, first, second).GetAwaiter().GetResult();
        match.Play(seed: 1);
        first.Until(status => status.FrameId > 40 * GameLoop.FixedFramesPerSecond).GetAwaiter().GetResult();
        Figures.Print("server_rss", (match.Server.WorkingSetBytes ?? 0) / 1024.0 / 1024.0, "MB");

        Figures.Print("catch_up", CatchUp(second, watching: first).TotalSeconds * Speed, "s");
        match.EndBySurrender().GetAwaiter().GetResult();
    }

    /// <summary>
    /// Holds the player's main thread until it is <see cref="SecondsBehind"/> of game time behind, then times how long it
    /// takes to come within <see cref="CaughtUpFrames"/> of where the other player, and so the server, had got to.
    /// </summary>
    private static TimeSpan CatchUp(PuppetProcess player, PuppetProcess watching)
    {
        // The host waits a while for a player who falls behind before it plays on without him.
        var held = SecondsBehind + NetIssueManager.PauseGameMaxDurationMs / 1000.0 * Speed;
        player.Tell(Order.Freeze, (int)Math.Ceiling(held));
        Thread.Sleep(TimeSpan.FromSeconds(held / Speed));

        var (returned, serverFrame) = (Stopwatch.StartNew(), watching.Status.FrameId);
        // Still frozen, it last reported the frame at which it stopped.
        var behind = (double)(serverFrame - player.Status.FrameId) / GameLoop.FixedFramesPerSecond;
        if (behind < SecondsBehind * 0.9)
            throw new HarnessException($"The held player fell only {behind:0.#} s behind, so its return says nothing.");
        player
            .Until(
                status => status.FrameId >= serverFrame - CaughtUpFrames && status.FramesBehind <= CaughtUpFrames,
                SecondsBehind * 2
            )
            .GetAwaiter()
            .GetResult();
        return returned.Elapsed;
    }
}
