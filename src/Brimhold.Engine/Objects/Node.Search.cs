namespace Brimhold.Engine;

public sealed partial class Node
{
    /// <summary>The names from the root down to this node, joined by "/". Unnamed nodes are left out.</summary>
    public string Path =>
        string.Join('/', SelfAndAncestors().Reverse().Select(node => node.Name).Where(name => name.Length > 0));

    /// <summary>The first component of that type on this node; it must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first such component on this node or below it, inactive nodes included.</summary>
    public T? FindBelow<T>()
        where T : class => FindAllBelow<T>().FirstOrDefault();

    public IEnumerable<T> FindAllBelow<T>()
        where T : class => SelfAndDescendants().SelectMany(node => node._components.OfType<T>());

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first descendant at a path such as "Tabs/GearTab", preferring one that is shown.</summary>
    public Node? Find(string path) => FindAll(path).OrderByDescending(node => node.IsActiveInTree).FirstOrDefault();

    /// <summary>Every descendant at the path. Each step may skip levels, so rows and columns need no names.</summary>
    public IEnumerable<Node> FindAll(string path) =>
        path.Split('/')
            .Aggregate(
                (IEnumerable<Node>)[this],
                (found, step) =>
                    found
                        .SelectMany(node => node.SelfAndDescendants().Skip(1))
                        .Where(node => node.Name == step)
                        .Distinct()
            );

    /// <summary>Whether it is that node or lies below it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == ancestor)
                return true;
        return false;
    }

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>Depth first, parents before children.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }
}
