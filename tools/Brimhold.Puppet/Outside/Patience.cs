/*
 * Polls a condition about every 25 ms until it holds or time runs out.
 */
using System.Diagnostics;
using Brimhold.Harness;

namespace Brimhold.Puppet;

/// <summary>Waits in real time for what other processes do.</summary>
public static class Patience
{
    public static async Task Until(Func<bool> condition, double seconds, Func<string> what)
    {
        // The condition is tested before the clock, so one that already holds passes even with
        // zero seconds.
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(25).ConfigureAwait(false))
        {
            if (waited.Elapsed.TotalSeconds > seconds)
                throw new HarnessException($"Waited {seconds} s in vain for {what()}");
        }
    }
}
