using System.Runtime.InteropServices;
using Microsoft.Extensions.Hosting;

namespace Brimhold.LocalBackend;

/// <summary>Decides when the backend ends: on a signal or, if a game started it, with the last lease.</summary>
public sealed class Lifetime : IHostLifetime, IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(200);

    private readonly TaskCompletionSource _signalled = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly PosixSignalRegistration[] _registrations;
    private readonly string? _leaseFile;
    private FileStream? _closingLock;

    public Lifetime(string? leaseFile)
    {
        _leaseFile = leaseFile;
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public async Task WaitForEnd()
    {
        while (!_signalled.Task.IsCompleted && (_leaseFile is null || IsLeased(_leaseFile)))
            await Task.WhenAny(_signalled.Task, Task.Delay(PollInterval));
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
        _closingLock?.Dispose();
    }

    Task IHostLifetime.WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    Task IHostLifetime.StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        // Interrupting the game that started the backend reaches the backend too, but other games may still need it.
        if (_leaseFile is null || context.Signal == PosixSignal.SIGTERM)
            _signalled.TrySetResult();
    }

    private bool IsLeased(string leaseFile)
    {
        try
        {
            // The lock is kept to the end, so that no game joins a backend that is already going.
            _closingLock = new FileStream(leaseFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return false;
        }
        catch (IOException e)
        {
            return e is not (FileNotFoundException or DirectoryNotFoundException);
        }
    }
}
