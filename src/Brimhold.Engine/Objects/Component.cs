using System.Collections;

namespace Brimhold.Engine;

/// <summary>A behaviour attached to a <see cref="Engine.Node"/>. Override the <c>On</c> calls that it needs.</summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _wasCreated;

    public Node Node => _node ?? AttachToOwnNode();

    /// <summary>Whether it wants its calls; it gets them only while its node is active in the tree too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False in an object initialiser, where reading <see cref="Node"/> would give it a node of its own.</summary>
    protected bool IsAttached => _node is not null;

    internal bool HasStarted { get; private set; }

    /// <summary>Where it stands in each of the scheduler's calls; -1 in those that it does not take.</summary>
    internal (int FixedStep, int Frame, int LateFrame) Slots { get; set; }

    /// <summary>Runs the steps at once up to their first wait. They end when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    public sealed override void DestroyNow()
    {
        if (WasDestroyed)
            return;
        Enabled = false;
        StopAllRoutines();
        if (_wasCreated)
            EngineLog.Guard(this, static component => component.OnDestroyed());
        WasDestroyed = true;
        _node?.Detach(this);
    }

    /// <summary>Once, when its node is first active in the tree.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first fixed step or frame.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/> and routine of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if it was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>At once when it is put on a node, active or not.</summary>
    protected virtual void OnAttached() { }

    /// <summary>The node of a component that is used before anyone has put it on one.</summary>
    private protected virtual Node CreateNode() => new(GetType().Name);

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on the node '{_node.Name}'.");
        _node = node;
        OnAttached();
        Refresh();
    }

    /// <summary>Makes the lifecycle calls that the state of the node and of <see cref="Enabled"/> now ask for.</summary>
    internal void Refresh()
    {
        if (_node is null || WasDestroyed)
            return;
        if (!_wasCreated && _node.IsActiveInTree)
        {
            _wasCreated = true;
            EngineLog.Guard(this, static component => component.OnCreated());
        }

        var shouldRun = Enabled && _node.IsActiveInTree && !WasDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scheduler.Add(this);
            EngineLog.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Scheduler.Remove(this);
            EngineLog.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        EngineLog.Guard(this, static component => component.OnStart());
    }

    private Node AttachToOwnNode() => CreateNode().With(this);
}
