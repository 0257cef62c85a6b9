namespace Brimhold;

/// <summary>The pending frame callbacks of one monster or hero, so that they can be cancelled together.</summary>
public sealed class GameLoopQueueItemsManager
{
    // Each waiting item with the callback that it stands for. The items all share one delegate, which finds its own.
    private readonly List<(GameLoopQueueItem Item, Action Callback)> _waiting = [];

    // Items that are out of the loop's queue, for the next waits: a monster under a damage over time files many.
    private readonly Stack<GameLoopQueueItem> _spare = new();
    private Action<GameLoopQueueItem>? _run;

    public void Add(FInt duration, Action callback)
    {
        var loop = GameAssets.GameLoop;
        var item = _spare.TryPop(out var spare)
            ? loop.Requeue(spare, duration)
            : loop.AddQueueItem(duration, _run ??= Run);
        _waiting.Add((item, callback));
    }

    public void CancelAll()
    {
        foreach (var (item, _) in _waiting)
        {
            GameAssets.GameLoop.RemoveQueuedItem(item);
            _spare.Push(item);
        }
        _waiting.Clear();
    }

    // The item has left the loop's queue already, so it goes from the list before its callback can add or cancel others.
    private void Run(GameLoopQueueItem item)
    {
        var at = 0;
        while (!ReferenceEquals(_waiting[at].Item, item))
            at++;
        var callback = _waiting[at].Callback;
        _waiting.RemoveAt(at);
        callback();
        _spare.Push(item);
    }
}
