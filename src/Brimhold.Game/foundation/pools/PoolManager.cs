namespace Brimhold;

/// <summary>One pool of reusable nodes for each template. The pools die with their scene.</summary>
public static class PoolManager
{
    private static readonly Dictionary<Template, ObjectPool> Pools = [];
    private static readonly Dictionary<Node, ObjectPool> HandedOut = [];
    private static Node? _scene;

    /// <summary>Makes the pool and its first clones. All its clones live under this parent, whatever later calls name.</summary>
    public static void WarmPool(Template template, Node parent, int size)
    {
        ForgetEarlierScene();
        var pool = new ObjectPool(template, parent);
        if (!Pools.TryAdd(template, pool))
            throw new InvalidOperationException($"Pool for prefab {template.Name} has already been created");
        for (var i = 0; i < size; i++)
            pool.Grow();
    }

    public static Node SpawnObject(Template template, Node parent) => SpawnObject(template, Vector2.Zero, 0, parent);

    /// <summary>An active clone at that world position, turned by the degrees.</summary>
    public static Node SpawnObject(Template template, Vector2 position, float rotation, Node parent)
    {
        ForgetEarlierScene();
        if (!Pools.ContainsKey(template))
            WarmPool(template, parent, 1);
        var pool = Pools[template];
        var clone = pool.Take();
        HandedOut[clone] = pool;
        clone.Position = position;
        clone.Rotation = rotation;
        clone.Active = true;
        return clone;
    }

    public static T SpawnObject<T>(Template<T> template, Vector2 position, float rotation, Node parent)
        where T : Component => SpawnObject((Template)template, position, rotation, parent).Get<T>();

    /// <summary>Deactivates the clone and frees it for the next spawn.</summary>
    public static void ReleaseObject(Node clone)
    {
        clone.Active = false;
        if (HandedOut.Remove(clone, out var pool))
            pool.GiveBack(clone);
        else
            Logger.LogWarning($"No pool contains the object: {clone.Name}");
    }

    private static void ForgetEarlierScene()
    {
        if (_scene == Stage.Scene)
            return;
        _scene = Stage.Scene;
        Pools.Clear();
        HandedOut.Clear();
    }
}
