namespace Brimhold.Engine;

/// <summary>An object of the scene: a named place in the tree that carries components.</summary>
public sealed partial class Node(string name = "") : SceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;
    private bool _isBeingDestroyed;

    public Node(string name, params ReadOnlySpan<Node> children)
        : this(name)
    {
        foreach (var child in children)
            Add(child);
    }

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. An inactive node is not drawn, laid out, hit or called, nor is anything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateParentLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>On the stage, with every switch from the root down to it on.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>Its place among its siblings; later ones are drawn on top. Out-of-range values are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateParentLayout();
        }
    }

    /// <summary>Makes the node its last child, keeping the child's local position, and returns the child.</summary>
    public Node Add(Node child)
    {
        child.LeaveParent();
        child.Parent = this;
        _children.Add(child);
        child.InvalidateParentLayout();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Adds the component's own node as a child and returns the component.</summary>
    public T AddChild<T>(T component)
        where T : Component
    {
        Add(component.Node);
        return component;
    }

    /// <summary>Puts the component on this node and returns it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Hides every child at once and destroys it at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    public override void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        WasDestroyed = true;
        LeaveParent();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new() { _isRoot = true, IsActiveInTree = true };

    internal void Detach(Component component)
    {
        if (!_isBeingDestroyed)
            _components.Remove(component);
    }

    // A subtree that dies together keeps its shape, so that positions and lookups stay readable.
    private void LeaveParent()
    {
        if (Parent is null || Parent._isBeingDestroyed)
            return;
        InvalidateParentLayout();
        Parent._children.Remove(this);
    }

    private void RefreshActivity()
    {
        var active = Active && !_isBeingDestroyed && (_isRoot || Parent is { IsActiveInTree: true });
        if (active == IsActiveInTree)
            return;
        MarkActivity(active);
        NotifyComponents();
    }

    // The whole subtree is marked before any callback runs, so that a parent's callback can already use its children.
    private void MarkActivity(bool active)
    {
        IsActiveInTree = active;
        if (!active)
            ActivationCount++;
        foreach (var child in _children)
            if (child.Active && !child._isBeingDestroyed)
                child.MarkActivity(active);
    }

    private void NotifyComponents()
    {
        // Callbacks may add, remove or reorder; whatever moved under the index is visited again, which is harmless.
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.Refresh();
            if (i >= _components.Count || _components[i] != component)
                i = -1;
        }
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.Active)
                child.NotifyComponents();
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    /// <summary>Changes whenever the node leaves the active tree; a routine ends when it sees that.</summary>
    internal int ActivationCount { get; private set; }
}
