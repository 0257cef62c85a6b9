namespace Brimhold;

public sealed partial class GameLoop
{
    private readonly GameLoopQueue _queuedItems = new();

    // In ascending id, since ids only grow.
    private readonly List<GameLoopAction> _actions = [];
    private readonly List<GameLoopAction> _actionsOfThisTick = [];

    public GameLoopQueueItem AddQueueItem(int targetFrameId, Action<GameLoopQueueItem> callback)
    {
        var item = new GameLoopQueueItem(targetFrameId, callback);
        _queuedItems.Add(item);
        return item;
    }

    /// <summary>The timeout is in seconds, and is rounded down to whole frames.</summary>
    public GameLoopQueueItem AddQueueItem(FInt timeout, Action<GameLoopQueueItem> callback) =>
        AddQueueItem(FrameAfter(timeout), callback);

    /// <summary>Files an item that has left the queue once more, with its own callback, as a new one would be filed.</summary>
    internal GameLoopQueueItem Requeue(GameLoopQueueItem item, FInt timeout)
    {
        item.TargetFrameId = FrameAfter(timeout);
        _queuedItems.Add(item);
        return item;
    }

    public void RemoveQueuedItem(GameLoopQueueItem queueItem) => _queuedItems.Remove(queueItem);

    /// <summary>Runs the callback at the end of every tick, until the returned id is removed.</summary>
    public int AddActionToLoop(Action callback)
    {
        var action = new GameLoopAction(callback);
        _actions.Add(action);
        return action.Id;
    }

    public void RemoveActionFromLoop(int id) => _actions.RemoveAll(action => action.Id == id);

    private int FrameAfter(FInt timeout) => FrameId + (timeout * FixedFramesPerSecond).IntValue;

    private void LoopQueuedItems()
    {
        while (_queuedItems.TakeDue(FrameId) is { } item)
            item.Callback(item);
    }

    // An action that is removed during the pass still runs in it; one that is added waits for the next tick.
    private void LoopActions()
    {
        _actionsOfThisTick.Clear();
        _actionsOfThisTick.AddRange(_actions);
        foreach (var action in _actionsOfThisTick)
            action.Callback();
    }
}
