using System.Collections.Concurrent;

namespace Brimhold.Engine;

/// <summary>Brings <c>await</c> continuations back to the main thread, once a frame, in every scene.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static MainThread _current = new();

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private int _holds;

    /// <summary>Whether outside work is under way or its continuation is waiting; a manual clock stands still meanwhile.</summary>
    public static bool IsBusy => Volatile.Read(ref _current._holds) > 0 || HasContinuations;

    /// <summary>Whether the next frame has an <c>await</c> to resume.</summary>
    public static bool HasContinuations => !_current._posted.IsEmpty;

    /// <summary>Marks work that takes real time, such as a request on the wire, until the result is disposed.</summary>
    public static IDisposable Hold() => new Holding(_current);

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Continuations of an earlier game go to the old queue, which nobody pumps.</summary>
    internal static void Reset() => _current = new MainThread();

    internal static void Install() => SetSynchronizationContext(_current);

    internal static void Pump()
    {
        var posted = _current._posted;
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
            EngineLog.Guard(work, static work => work.Callback(work.State));
    }

    private sealed class Holding : IDisposable
    {
        private readonly MainThread _owner;

        public Holding(MainThread owner)
        {
            _owner = owner;
            Interlocked.Increment(ref owner._holds);
        }

        public void Dispose() => Interlocked.Decrement(ref _owner._holds);
    }
}
