using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brimhold.Harness;

/// <summary>
/// Settles a task on the calling thread without running a frame, so that the game loads no scene and starts nothing of
/// its own meanwhile. What the task leaves behind goes on to the game's main thread.
/// </summary>
internal sealed class FramelessContext : SynchronizationContext
{
    private readonly BlockingCollection<(SendOrPostCallback Callback, object? State)> _posted = [];
    private readonly SynchronizationContext _after;

    private FramelessContext(SynchronizationContext after) => _after = after;

    /// <exception cref="HarnessException">The task had not settled within the limit.</exception>
    public static void Await(Func<Task> start, TimeSpan limit)
    {
        var previous = Current;
        var context = new FramelessContext(previous ?? new SynchronizationContext());
        SetSynchronizationContext(context);
        try
        {
            var task = start();
            context.RunUntil(task, limit);
            task.GetAwaiter().GetResult();
        }
        finally
        {
            SetSynchronizationContext(previous);
            context.HandOver();
        }
    }

    public override void Post(SendOrPostCallback callback, object? state)
    {
        lock (_posted)
            if (!_posted.IsAddingCompleted)
            {
                _posted.Add((callback, state));
                return;
            }
        _after.Post(callback, state);
    }

    public override SynchronizationContext CreateCopy() => this;

    private void RunUntil(Task task, TimeSpan limit)
    {
        var started = Stopwatch.GetTimestamp();
        while (!task.IsCompleted)
        {
            if (Stopwatch.GetElapsedTime(started) > limit)
                throw new HarnessException("A request was never answered.");
            if (_posted.TryTake(out var work, TimeSpan.FromMilliseconds(1)))
                work.Callback(work.State);
        }
    }

    private void HandOver()
    {
        lock (_posted)
            _posted.CompleteAdding();
        foreach (var work in _posted.GetConsumingEnumerable())
            _after.Post(work.Callback, work.State);
    }
}
