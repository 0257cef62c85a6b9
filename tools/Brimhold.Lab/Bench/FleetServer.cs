using System.Diagnostics;
using System.Globalization;
using Brimhold.Puppet;

namespace Brimhold.Lab;

/// <summary>One match server of a fleet, playing a match between two bots in real time.</summary>
internal sealed class FleetServer : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _errors = [];
    private volatile bool _isPlaying;

    public FleetServer(Installation installation, string dataFolder)
    {
        var info = Companion.StartInfo(Companion.MatchServer, installation);
        info.ArgumentList.Add("--bot-only");
        info.Environment[MatchServerEnvironment.DataFolder] = dataFolder;
        // As the backend launches a server.
        foreach (var (name, value) in MatchServerEnvironment.Runtime)
            info.Environment[name] = value;
        _process = Process.Start(info)!;
        Follow(_process.StandardOutput, line => _isPlaying |= line.Contains("Game Started", StringComparison.Ordinal));
        Follow(
            _process.StandardError,
            line =>
            {
                lock (_errors)
                    _errors.Add(line);
            }
        );
    }

    /// <summary>Whether its match has begun and the server still runs.</summary>
    public bool IsPlaying => _isPlaying && !_process.HasExited;

    public bool HasExited => _process.HasExited;

    public string LastError
    {
        get
        {
            lock (_errors)
                return _errors.LastOrDefault() ?? "";
        }
    }

    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <summary>
    /// Its share of the memory that it maps, in kilobytes, by the kernel's summary of its mappings: "Pss" splits each
    /// shared page among the processes that map it, "Private_Dirty" counts what only this one has written.
    /// </summary>
    public long Kilobytes(string field) =>
        File.ReadLines($"/proc/{_process.Id}/smaps_rollup")
            .Where(line => line.StartsWith(field + ":", StringComparison.Ordinal))
            .Sum(line =>
                long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            );

    public IReadOnlyList<string> MappedFiles => ProcessMaps.FilesOf(_process.Id);

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    // Threads of their own: the output of fifty servers must never wait for a busy pool.
    private static void Follow(StreamReader output, Action<string> take) =>
        new Thread(() =>
        {
            while (output.ReadLine() is { } line)
                take(line);
        })
        {
            IsBackground = true,
        }.Start();
}
