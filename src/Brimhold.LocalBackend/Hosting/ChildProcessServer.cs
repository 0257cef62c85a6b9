using System.Diagnostics;
using System.Net;

namespace Brimhold.LocalBackend;

/// <summary>A match server's process, whose output goes to a log file and whose data folder goes with it.</summary>
public sealed class ChildProcessServer : IMatchServer
{
    private readonly Process _process;
    private readonly string _dataFolder;

    public ChildProcessServer(ProcessStartInfo info, IPAddress address, string dataFolder, string logFile)
    {
        Address = address;
        _dataFolder = dataFolder;
        PrivateFiles.CreateFolder(dataFolder);
        var log = new StreamWriter(logFile) { AutoFlush = true };
        _process = Process.Start(info)!;
        _ = CopyOutput(TextWriter.Synchronized(log));
    }

    public IPAddress Address { get; }

    public bool HasEnded => _process.HasExited;

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit(TimeSpan.FromSeconds(2));
        _process.Dispose();
        try
        {
            Directory.Delete(_dataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A folder that stays behind holds nothing that is ever read again.
        }
    }

    private async Task CopyOutput(TextWriter log)
    {
        await using (log)
            await Task.WhenAll(
                Copy(_process.StandardOutput, ""),
                Copy(_process.StandardError, MatchServerEnvironment.ErrorMark)
            );

        async Task Copy(StreamReader output, string mark)
        {
            using (output)
            {
                while (await output.ReadLineAsync() is { } line)
                    log.WriteLine(mark + line);
            }
        }
    }
}
