namespace Brimhold;

/// <summary>A callback that the match loop runs once, at a frame.</summary>
public sealed class GameLoopQueueItem(int targetFrameId, Action<GameLoopQueueItem> callback)
{
    public int TargetFrameId { get; internal set; } = targetFrameId;
    public Action<GameLoopQueueItem> Callback { get; } = callback;

    /// <summary>Where <see cref="GameLoopQueue"/> keeps it while it waits, and -1 otherwise.</summary>
    internal int Slot { get; set; } = -1;
}
