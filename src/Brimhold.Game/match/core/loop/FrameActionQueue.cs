namespace Brimhold;

/// <summary>
/// Items filed by frame, each handed to the queue's action at its frame, in the order filed. One that fails is logged
/// and does not cost the others their turn.
/// </summary>
public sealed class FrameActionQueue<T>(Action<T> run)
{
    /// <summary>The bucket that runs at the next tick, whatever its number.</summary>
    public const int NextTick = -1;

    private readonly Dictionary<int, List<T>> _queuedItems = [];
    private readonly Stack<List<T>> _spareLists = new();

    public void QueueAction(int actionFrameId, T item)
    {
        if (!_queuedItems.TryGetValue(actionFrameId, out var items))
            _queuedItems[actionFrameId] = items = _spareLists.TryPop(out var spare) ? spare : [];
        items.Add(item);
    }

    public void Clear() => _queuedItems.Clear();

    public void RunQueuedActions()
    {
        RunQueuedActionsForFrame(NextTick);
        RunQueuedActionsForFrame(GameAssets.GameManager.FrameId);
    }

    public void RunQueuedActionsForFrame(int frameId)
    {
        if (!_queuedItems.Remove(frameId, out var items))
            return;

        foreach (var item in items)
        {
            try
            {
                run(item);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }

        items.Clear();
        _spareLists.Push(items);
    }
}
