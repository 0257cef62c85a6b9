/*
 * Starts a real match between two puppet players, has one flood the server at a chosen rate, and
 * reports how the other fared. The honest player first plays through a warm-up, then the flood
 * runs while the server's memory is sampled, until the time is up or the memory limit is reached.
 * After that one player surrenders, and the command waits for the honest player's rewards and for
 * the replay to be uploaded. The results are figures to read: the exit code is 0 whatever they
 * show.
 */
using System.Diagnostics;
using Brimhold.Puppet;

namespace Brimhold.Lab;

/// <summary>
/// One player floods the server with purchase requests while the other plays on a perfect line in real time: what the
/// honest player, the server and the replay upload make of it.
/// </summary>
internal sealed class FloodCommand : ILabCommand
{
    private const int WarmUpFrames = 100;
    private const int SampleMs = 250;

    // The machine is shared: a server that grows without bound is stopped at this.
    private const long MostServerBytes = 4L << 30;

    public string Name => "flood";
    public string Usage => "[--rate N|max] [--seconds S]";
    public string Summary => "Measures what a player who floods the server costs the other";

    public int Run(Arguments arguments)
    {
        // Zero and negative numbers parse here and are turned down by the range check below; text
        // that is no whole number is refused at once.
        var rate = arguments.Option("--rate") switch
        {
            null => 50_000,
            "max" => int.MaxValue,
            var text when int.TryParse(text, out var number) => number,
            var text => throw new UsageException($"--rate needs a whole number or max, not \"{text}\"."),
        };
        var seconds = arguments.Number("--seconds", 20);
        arguments.End();
        if (rate < 1 || seconds < 1)
            throw new UsageException("--rate and --seconds must be at least 1.");

        using var playground = new Playground(speed: 1);
        var match = playground.StartMatch(GameMode.PVP, Link.Perfect).GetAwaiter().GetResult();
        var (flooder, honest) = (match.First, match.Second);
        honest.Tell(Order.Play, 1);
        // The flood waits until the match is well under way, so that the start of the match does
        // not lower the frame rate measured.
        honest.Until(status => status.FrameId > WarmUpFrames).GetAwaiter().GetResult();

        var (startFrame, peak, clock) = (honest.Status.FrameId, 0L, Stopwatch.StartNew());
        flooder.Tell(Order.Flood, rate);
        // The memory is looked at every 250 ms, so it can pass the limit by what it grows between
        // two samples. A reading that is missing counts as 0 and leaves the peak as it was.
        while (clock.Elapsed.TotalSeconds < seconds && peak < MostServerBytes)
        {
            peak = Math.Max(peak, match.Server.WorkingSetBytes ?? 0);
            Thread.Sleep(SampleMs);
        }
        if (peak >= MostServerBytes)
            Console.WriteLine(
                $"The server reached {MostServerBytes >> 20} MB, so the flood stopped after {clock.Elapsed.TotalSeconds:0} s."
            );
        flooder.Tell(Order.Flood, 0);
        // Divides by the time that really passed, not by the seconds asked for, as the memory
        // limit may have cut the flood short. For example, 300 frames in 10 s give 30.
        var framesPerSecond = (honest.Status.FrameId - startFrame) / clock.Elapsed.TotalSeconds;
        // Settled before anyone surrenders, because it decides who still can: a flooder who was
        // sent away is no longer in the match to give up.
        var flooderLeft = flooder.Status.PopupMessage == "popup_bad_connection_sent_away";

        // Whoever is still in the match gives up, so that it ends and the server uploads its replay.
        (flooderLeft ? honest : flooder).Tell(Order.Surrender);
        // Running out of time here is a result to print, not an error, so the command goes on to
        // the upload.
        var isPaid = Succeeds(honest.Until(status => status is { IsEnded: true, HasRewards: true }, 120));
        var isUploaded = Succeeds(playground.UntilUploaded("replays", 1));
        var replay = playground.Uploads("replays").FirstOrDefault();

        Figures.Print("honest_frames_per_second", framesPerSecond, "frames/s");
        var popups = honest.Status.PopupsSeen;
        Console.WriteLine($"honest_popups: {(popups.Count == 0 ? "none" : string.Join(", ", popups))}");
        Figures.Print("server_peak_rss", peak / 1024.0 / 1024.0, "MB");
        Figures.Print("server_log", match.Server.LogBytes / 1024.0 / 1024.0, "MB");
        Console.WriteLine($"flooder_disconnected: {(flooderLeft ? "yes" : "no")}");
        Console.WriteLine($"honest_paid: {(isPaid ? "yes" : "no")}");
        // Says yes only if the wait succeeded and a file was found; the line count gives an idea
        // of how much was recorded.
        Console.WriteLine(
            $"replay_uploaded: {(isUploaded && replay is not null ? $"yes, {File.ReadAllLines(replay).Length} lines" : "no")}"
        );
        return 0;
    }

    /// <summary>
    /// Blocks until the wait ends and turns a HarnessException into false. Any other exception
    /// still ends the command.
    /// </summary>
    private static bool Succeeds(Task wait)
    {
        try
        {
            wait.GetAwaiter().GetResult();
            return true;
        }
        catch (HarnessException)
        {
            return false;
        }
    }
}
