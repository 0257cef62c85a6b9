namespace Brimhold;

/// <summary>Ends a one-off effect when its animator reaches a state, or after some seconds if no state is named.</summary>
public sealed class AnimationDestroy(string? state = null, float seconds = 0) : Component
{
    /// <summary>Leaves the node, and removes only the animator and this component.</summary>
    public bool KeepsNode { get; init; }

    protected override void OnStart()
    {
        if (state is null)
            End(seconds);
    }

    protected override void OnFrame()
    {
        if (state is not null && Node.Find<Animator>()?.State == state)
            End(0);
    }

    private void End(float afterSeconds)
    {
        Node.Find<Animator>()?.Destroy(afterSeconds);
        (KeepsNode ? this : (SceneObject)Node).Destroy(afterSeconds);
    }
}
