namespace Brimhold.Engine;

/// <summary>A component that brings its own nodes. <see cref="Layout"/> runs on the first use of its node, and the view is put on the result.</summary>
public abstract class View : Component
{
    protected abstract Node Layout();

    private protected sealed override Node CreateNode()
    {
        var node = Layout();
        return node.Name.Length == 0 ? node.Named(GetType().Name) : node;
    }
}
