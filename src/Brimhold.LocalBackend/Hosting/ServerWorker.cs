using System.Collections.Concurrent;

namespace Brimhold.LocalBackend;

/// <summary>
/// Launches and ends match servers on threads of their own, outside the backend's lock, so that a server that is slow
/// to start or to end stalls no request. The request that asked for it has been answered by then, so what goes wrong
/// is logged.
/// </summary>
public sealed class ServerWorker(Backend backend)
{
    private readonly ConcurrentDictionary<Task, bool> _running = [];

    public void Run(string what, Action work)
    {
        var task = Task.Factory.StartNew(
            () =>
            {
                try
                {
                    work();
                }
                catch (Exception e)
                {
                    backend.LogError($"{what}: {e}");
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        _running[task] = true;
        task.ContinueWith(done => _running.TryRemove(done, out _), TaskScheduler.Default);
    }

    public void End(IMatchServer? server)
    {
        if (server is not null)
            Run("A match server could not be ended", server.Dispose);
    }

    /// <summary>Waits a while for what is under way, as the backend ends.</summary>
    public void Finish(TimeSpan patience) => Task.WaitAll([.. _running.Keys], patience);
}
