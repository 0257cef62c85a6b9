namespace Brimhold;

/// <summary>The clones of one template. It grows on demand and hands them out round-robin.</summary>
internal sealed class ObjectPool(Template template, Node parent)
{
    private readonly List<Node> _clones = [];
    private readonly HashSet<Node> _used = [];
    private int _lastIndex;

    public Node Grow()
    {
        var clone = CreateClone();
        _clones.Add(clone);
        return clone;
    }

    public Node Take()
    {
        var clone = FindFree() ?? Grow();
        _used.Add(clone);
        return clone;
    }

    public void GiveBack(Node clone) => _used.Remove(clone);

    private Node? FindFree()
    {
        for (var looked = 0; looked < _clones.Count; looked++)
        {
            _lastIndex = (_lastIndex + 1) % _clones.Count;
            var clone = _clones[_lastIndex];
            if (!_used.Contains(clone))
                return clone.Exists() ? clone : _clones[_lastIndex] = CreateClone();
        }
        return null;
    }

    private Node CreateClone() => parent.Add(template.Build()).Hidden();
}
