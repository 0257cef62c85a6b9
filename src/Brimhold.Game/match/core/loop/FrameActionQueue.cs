namespace Brimhold;

/// <summary>Callbacks filed by frame. One that fails is logged and does not cost the others their turn.</summary>
public sealed class FrameActionQueue
{
    /// <summary>The bucket that runs at the next tick, whatever its number.</summary>
    public const int NextTick = -1;

    private readonly Dictionary<int, List<Action>> _queuedActions = [];
    private readonly Stack<List<Action>> _spareLists = new();

    public void QueueAction(int actionFrameId, Action action)
    {
        if (!_queuedActions.TryGetValue(actionFrameId, out var actions))
            _queuedActions[actionFrameId] = actions = _spareLists.TryPop(out var spare) ? spare : [];
        actions.Add(action);
    }

    public void Clear() => _queuedActions.Clear();

    public void RunQueuedActions()
    {
        RunQueuedActionsForFrame(NextTick);
        RunQueuedActionsForFrame(GameAssets.GameManager.FrameId);
    }

    public void RunQueuedActionsForFrame(int frameId)
    {
        if (!_queuedActions.Remove(frameId, out var actions))
            return;

        foreach (var action in actions)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }

        actions.Clear();
        _spareLists.Push(actions);
    }
}
