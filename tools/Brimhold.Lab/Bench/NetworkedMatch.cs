using System.Diagnostics;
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

        Figures.Print("catch_up", CatchUp(second).TotalSeconds * Speed, "s");
        match.EndBySurrender().GetAwaiter().GetResult();
    }

    /// <summary>Holds the player's main thread for <see cref="SecondsBehind"/> of game time, then times its return.</summary>
    private static TimeSpan CatchUp(PuppetProcess player)
    {
        var frozen = TimeSpan.FromSeconds((double)SecondsBehind / Speed);
        var (told, frozenAt) = (Stopwatch.StartNew(), player.Status.FrameId);
        player.Tell(Order.Freeze, SecondsBehind);
        // Caught up is near the server again, and past where the server had got to while the player stood still.
        player
            .Until(
                status =>
                    told.Elapsed > frozen
                    && status.FramesBehind <= CaughtUpFrames
                    && status.FrameId >= frozenAt + SecondsBehind * GameLoop.FixedFramesPerSecond,
                SecondsBehind * 2
            )
            .GetAwaiter()
            .GetResult();
        return told.Elapsed - frozen;
    }
}
