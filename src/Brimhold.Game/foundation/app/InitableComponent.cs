namespace Brimhold;

/// <summary>A component with a set-up that runs once, when somebody first asks for it.</summary>
public abstract class InitableComponent : Component
{
    public bool InitCompleted { get; private set; }

    /// <summary>A set-up that throws is tried again by the next call.</summary>
    public void Init()
    {
        if (InitCompleted)
            return;
        InitHandler();
        InitCompleted = true;
    }

    protected virtual void InitHandler() { }
}
