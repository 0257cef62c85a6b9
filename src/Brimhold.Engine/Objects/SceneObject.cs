namespace Brimhold.Engine;

/// <summary>A node or a component: something that can be destroyed. Its fields stay readable afterwards.</summary>
public abstract class SceneObject
{
    internal bool WasDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame, or of the frame in which the seconds have passed.</summary>
    public void Destroy(float afterSeconds = 0) => Scheduler.Destroy(this, afterSeconds);

    public abstract void DestroyNow();
}
