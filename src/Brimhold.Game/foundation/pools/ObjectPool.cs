namespace Brimhold;

/// <summary>The clones of one template. It grows on demand and hands them out round-robin.</summary>
internal sealed class ObjectPool(Template template, Node parent)
{
    private readonly List<Node> _clones = [];

    // Beside each clone, whether it is handed out: a spawn looks past those many times over.
    private readonly List<bool> _isOut = [];
    private int _lastIndex;

    public Node Grow()
    {
        var clone = CreateClone();
        _clones.Add(clone);
        _isOut.Add(false);
        return clone;
    }

    /// <summary>A free clone, marked as out, with its place in the pool for <see cref="GiveBack"/>.</summary>
    public (Node Clone, int Index) Take()
    {
        var index = FindFree();
        if (index < 0)
        {
            Grow();
            index = _clones.Count - 1;
        }
        _isOut[index] = true;
        return (_clones[index], index);
    }

    public void GiveBack(int index) => _isOut[index] = false;

    private int FindFree()
    {
        for (var looked = 0; looked < _clones.Count; looked++)
        {
            _lastIndex = (_lastIndex + 1) % _clones.Count;
            if (_isOut[_lastIndex])
                continue;
            if (!_clones[_lastIndex].Exists())
                _clones[_lastIndex] = CreateClone();
            return _lastIndex;
        }
        return -1;
    }

    private Node CreateClone() => parent.Add(template.Build()).Hidden();
}
