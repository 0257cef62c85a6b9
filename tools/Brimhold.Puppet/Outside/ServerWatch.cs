using System.Diagnostics;
using System.Text.RegularExpressions;
using Brimhold.Harness;

namespace Brimhold.Puppet;

/// <summary>A match server that the backend has launched, as seen through its log.</summary>
public sealed partial class ServerWatch(string logFile)
{
    private int? _processId;

    public string Log
    {
        get
        {
            using var reader = new StreamReader(
                new FileStream(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            return reader.ReadToEnd();
        }
    }

    public long LogBytes => new FileInfo(logFile).Length;

    public IEnumerable<string> Errors =>
        Log.Split('\n')
            .Where(line => line.StartsWith(MatchServerEnvironment.ErrorMark) && !SoakMatch.Refusals.Any(line.Contains));

    private Process? Process
    {
        get
        {
            try
            {
                // The first lines name it, and the log may grow long.
                _processId ??= int.Parse(ProcessLine().Match(Log).Groups[1].Value);
                return Process.GetProcessById(_processId.Value);
            }
            catch (ArgumentException)
            {
                return null;
            }
        }
    }

    public void Kill() => Process?.Kill();

    /// <summary>The memory that the server holds now, or null once it has quit.</summary>
    public long? WorkingSetBytes
    {
        get
        {
            using var process = Process;
            return process?.WorkingSet64;
        }
    }

    /// <summary>The processor time that the server has used so far, or null once it has quit.</summary>
    public TimeSpan? ProcessorTime
    {
        get
        {
            using var process = Process;
            return process?.TotalProcessorTime;
        }
    }

    /// <summary>
    /// The memory that this server alone holds: its private pages as the kernel counts them, so that the runtime's
    /// files, which every server on the machine shares, count once. Null once it has quit, or where there is no
    /// such count.
    /// </summary>
    public long? PrivateBytes
    {
        get
        {
            var rollup = $"/proc/{_processId}/smaps_rollup";
            if (Process is null || !File.Exists(rollup))
                return null;
            return File.ReadLines(rollup)
                .Where(line => line.StartsWith("Private_", StringComparison.Ordinal))
                .Sum(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024);
        }
    }

    public Task UntilItSays(string fragment) =>
        Patience.Until(() => Log.Contains(fragment), 90, () => $"the server to say \"{fragment}\".");

    /// <summary>A lost goodbye makes it wait for the transport's time-out.</summary>
    public Task UntilItQuits() =>
        Patience.Until(() => Process is null, 45, () => $"the server to quit.\n{Log[^Math.Min(Log.Length, 1500)..]}");

    [GeneratedRegex(@"Match server \| Process: (\d+)")]
    private static partial Regex ProcessLine();
}
