/*
 * Starts a player as a child process and talks to it over its standard streams. Orders go in as
 * lines on its input; each line of its output is a whole JSON status that replaces the last, and
 * its error stream is kept as a log. Two background threads do the reading, while Until polls the
 * newest status and fails early if the process has ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Brimhold.Harness;

namespace Brimhold.Puppet;

/// <summary>A player in a process of their own.</summary>
public sealed class PuppetProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _log = [];
    /// <summary>
    /// Replaced whole by the reading thread, never edited, so a reader sees one consistent status;
    /// it starts blank until the first line arrives.
    /// </summary>
    private volatile PuppetStatus _status = new();
    private volatile bool _isKilled;

    internal PuppetProcess(Installation installation, PuppetSetup setup)
    {
        var info = Companion.StartInfo(Companion.Locate("Brimhold.Puppet"), installation);
        info.ArgumentList.Add(Json.Serialize(setup));
        _process = Process.Start(info)!;
        Follow(_process.StandardOutput, line => _status = Json.Deserialize<PuppetStatus>(line));
        Follow(_process.StandardError, _log.Enqueue);
    }

    public PuppetStatus Status => _status;
    public IEnumerable<string> Log => _log;

    /// <summary>The line to its match server, if it has joined through one.</summary>
    public Relay Relay
    {
        get => field ?? throw new HarnessException("This player has no relay.");
        internal set;
    }

    /// <summary>
    /// One line per order: Join with 5000 is sent as "Join 5000".
    /// </summary>
    public void Tell(Order order, int number = 0) => _process.StandardInput.WriteLine($"{order} {number}");

    /// <summary>
    /// The condition is tried before the exit check, so a last status that meets it still counts
    /// after the process has ended.
    /// </summary>
    public Task Until(
        Func<PuppetStatus, bool> condition,
        double seconds = 90,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        Patience.Until(
            () =>
                condition(Status)
                || (
                    _process.HasExited
                        ? throw new HarnessException($"The player's process has ended.\n{LastWords}")
                        : false
                ),
            seconds,
            () => $"{what}, at frame {Status.FrameId} of {Status.Scene}.\n{LastWords}"
        );

    public void Dispose()
    {
        // Its last line may be cut short.
        _isKilled = true;
        _process.Kill();
        _process.WaitForExit();
    }

    private string LastWords => string.Join('\n', _log.TakeLast(15).Select(line => line[..Math.Min(line.Length, 240)]));

    // Threads of their own: a blocked read must not hold up the relays' timers on the pool.
    private void Follow(StreamReader output, Action<string> take) =>
        new Thread(() =>
        {
            // The flag is checked after the read, because a line cut off by the kill would
            // otherwise reach the JSON parser and throw on this thread.
            while (output.ReadLine() is { } line && !_isKilled)
                take(line);
        })
        {
            IsBackground = true,
        }.Start();
}
