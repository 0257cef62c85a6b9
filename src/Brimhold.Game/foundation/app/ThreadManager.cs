namespace Brimhold;

/// <summary>Hands work from the network threads to the main thread. The menu and the match run it; the splash does not.</summary>
public static class ThreadManager
{
    private static readonly Lock Gate = new();
    private static readonly Queue<Action> Pending = [];
    private static readonly Queue<Action> Batch = [];
    private static volatile bool _hasPending;

    static ThreadManager() =>
        ProcessState.OnReset(() =>
        {
            TakePending();
            Batch.Clear();
        });

    public static void QueueMainThread(Action? action)
    {
        if (action is null)
        {
            Logger.Log("No action to execute on main thread!");
            return;
        }
        lock (Gate)
        {
            Pending.Enqueue(action);
            _hasPending = true;
        }
    }

    /// <summary>
    /// Runs what was queued before this call, in order. An action's exception reaches the caller, and the actions
    /// behind it stay first in line: they may be match commands.
    /// </summary>
    public static void Execute()
    {
        if (_hasPending)
            TakePending();
        while (Batch.TryDequeue(out var action))
            action();
    }

    private static void TakePending()
    {
        lock (Gate)
        {
            while (Pending.TryDequeue(out var action))
                Batch.Enqueue(action);
            _hasPending = false;
        }
    }
}
