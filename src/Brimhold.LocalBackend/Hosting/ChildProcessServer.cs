using System.Diagnostics;
using System.Net;

namespace Brimhold.LocalBackend;

/// <summary>A match server's process, whose output goes to a log file and whose data folder goes with it.</summary>
public sealed class ChildProcessServer : IMatchServer
{
    private readonly Process _process;
    private readonly string _dataFolder;
    private readonly Task _copying;

    public ChildProcessServer(ProcessStartInfo info, IPAddress address, string dataFolder, string logFile)
    {
        Address = address;
        _dataFolder = dataFolder;
        PrivateFiles.CreateFolder(dataFolder);
        StreamWriter? log = null;
        try
        {
            log = new StreamWriter(logFile) { AutoFlush = true };
            _process = Process.Start(info)!;
        }
        catch
        {
            // A server that never started leaves neither its log open nor its folder behind.
            log?.Dispose();
            DeleteFolder();
            throw;
        }
        _copying = CopyOutput(TextWriter.Synchronized(log));
    }

    public IPAddress Address { get; }

    public bool HasEnded => _process.HasExited;

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit(TimeSpan.FromSeconds(2));
        _process.Dispose();
        DeleteFolder();
        // The copy ends with the process's output; whatever went wrong with it is said by whoever ends the server.
        _copying.Wait(TimeSpan.FromSeconds(2));
    }

    private void DeleteFolder()
    {
        try
        {
            Directory.Delete(_dataFolder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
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
                // Read to its end whatever happens to the log, or a server that writes on would wait for a full pipe.
                while (await output.ReadLineAsync() is { } line)
                {
                    try
                    {
                        log.WriteLine(mark + line);
                    }
                    catch (IOException)
                    {
                        // With the disk full the line is lost, and the server goes on.
                    }
                }
            }
        }
    }
}
