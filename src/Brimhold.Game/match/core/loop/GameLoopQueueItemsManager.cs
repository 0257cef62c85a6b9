namespace Brimhold;

/// <summary>The pending frame callbacks of one monster or hero, so that they can be cancelled together.</summary>
public sealed class GameLoopQueueItemsManager
{
    private readonly List<GameLoopQueueItem> _queueItems = [];

    public void Add(FInt duration, Action callback) =>
        _queueItems.Add(
            GameAssets.GameLoop.AddQueueItem(
                duration,
                item =>
                {
                    callback();
                    _queueItems.Remove(item);
                }
            )
        );

    public void CancelAll()
    {
        foreach (var item in _queueItems)
            GameAssets.GameLoop.RemoveQueuedItem(item);
        _queueItems.Clear();
    }
}
