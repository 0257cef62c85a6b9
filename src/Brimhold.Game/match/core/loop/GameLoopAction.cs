namespace Brimhold;

/// <summary>A callback that the match loop runs on every tick.</summary>
public sealed class GameLoopAction(Action callback)
{
    private static int _nextId = 1;

    public int Id { get; } = _nextId++;
    public Action Callback { get; } = callback;

    public static void ResetNextId() => _nextId = 1;
}
