namespace Brimhold.Desktop;

/// <summary>Holds the local backend while the game runs, and starts it again if it stops.</summary>
internal sealed class BackendKeeper : IDisposable
{
    private readonly PeriodicTimer _checks = new(TimeSpan.FromSeconds(5));
    private readonly LocalBackendLease _lease;

    /// <summary>Blocks until the backend answers.</summary>
    /// <exception cref="BackendStartException">The backend cannot run.</exception>
    public BackendKeeper(Installation installation)
    {
        _lease = LocalBackendLease.Acquire(installation);
        Task.Run(Watch).Forget();
    }

    public void Dispose()
    {
        _checks.Dispose();
        _lease.Dispose();
    }

    private async Task Watch()
    {
        while (await _checks.WaitForNextTickAsync())
        {
            try
            {
                _lease.EnsureRunning();
            }
            catch (BackendStartException error)
            {
                EngineLog.Write(LogSeverity.Warning, error.Message);
            }
        }
    }
}
