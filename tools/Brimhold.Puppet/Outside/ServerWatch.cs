using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brimhold.Harness;

namespace Brimhold.Puppet;

/// <summary>A match server that the backend has launched, as seen through its log.</summary>
public sealed partial class ServerWatch(string logFile)
{
    private (int Id, DateTime Started)? _identity;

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

    /// <summary>
    /// The server's process while it runs. Once it has gone, the system may give its id to another process, which
    /// must never be taken for it, so the start time that the server logs beside its id must match as well.
    /// </summary>
    private Process? Process
    {
        get
        {
            // The first lines name it, and the log may grow long.
            _identity ??= ProcessLine().Match(Log) is { Success: true } line
                ? (
                    int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture),
                    DateTime.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)
                )
                : throw new HarnessException($"The server's log does not name its process yet.\n{Log}");
            Process? process = null;
            try
            {
                process = Process.GetProcessById(_identity.Value.Id);
                if (Math.Abs((process.StartTime.ToUniversalTime() - _identity.Value.Started).TotalSeconds) < 1)
                    return process;
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or Win32Exception)
            {
                // It has gone, or went while it was looked at.
            }
            process?.Dispose();
            return null;
        }
    }

    public void Kill()
    {
        using var process = Process;
        process?.Kill();
    }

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
            using var process = Process;
            var rollup = $"/proc/{_identity?.Id}/smaps_rollup";
            if (process is null || !File.Exists(rollup))
                return null;
            return File.ReadLines(rollup)
                .Where(line => line.StartsWith("Private_", StringComparison.Ordinal))
                .Sum(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024);
        }
    }

    /// <summary>The files that the server maps, such as its libraries; empty once it has quit.</summary>
    public IReadOnlyList<string> MappedFiles
    {
        get
        {
            using var process = Process;
            return process is null ? [] : ProcessMaps.FilesOf(process.Id);
        }
    }

    public Task UntilItSays(string fragment) =>
        Patience.Until(() => Log.Contains(fragment), 90, () => $"the server to say \"{fragment}\".");

    /// <summary>A lost goodbye makes it wait for the transport's time-out.</summary>
    public Task UntilItQuits() =>
        Patience.Until(() => Process is null, 45, () => $"the server to quit.\n{Log[^Math.Min(Log.Length, 1500)..]}");

    [GeneratedRegex(@"Match server \| Process: (\d+) \| Started: (\S+)")]
    private static partial Regex ProcessLine();
}
