namespace Brimhold;

/// <summary>One pool of reusable nodes for each template. The pools die with their scene.</summary>
public static class PoolManager
{
    private static ScenePools Current => Stage.Scene.Find<ScenePools>() ?? Stage.Scene.Attach(new ScenePools());

    /// <summary>Makes the pool and its first clones. All its clones live under this parent, whatever later calls name.</summary>
    public static void WarmPool(Template template, Node parent, int size)
    {
        var pool = new ObjectPool(template, parent);
        if (!Current.Pools.TryAdd(template, pool))
            throw new InvalidOperationException($"Pool for prefab {template.Name} has already been created");
        for (var i = 0; i < size; i++)
            pool.Grow();
    }

    public static Node SpawnObject(Template template, Node parent) => SpawnObject(template, Vector2.Zero, 0, parent);

    /// <summary>An active clone at that world position, turned by the degrees.</summary>
    public static Node SpawnObject(Template template, Vector2 position, float rotation, Node parent)
    {
        var clone = TakeObject(template, position, rotation, parent);
        clone.Active = true;
        return clone;
    }

    public static T SpawnObject<T>(Template<T> template, Vector2 position, float rotation, Node parent)
        where T : Component => SpawnObject((Template)template, position, rotation, parent).Get<T>();

    /// <summary>A clone as <see cref="SpawnObject(Template, Vector2, float, Node)"/> hands it out, but still inactive, for a caller that starts it later.</summary>
    public static T TakeObject<T>(Template<T> template, Vector2 position, float rotation, Node parent)
        where T : Component => TakeObject((Template)template, position, rotation, parent).Get<T>();

    private static Node TakeObject(Template template, Vector2 position, float rotation, Node parent)
    {
        var scene = Current;
        if (!scene.Pools.TryGetValue(template, out var pool))
        {
            WarmPool(template, parent, 1);
            pool = scene.Pools[template];
        }
        var (clone, index) = pool.Take();
        scene.HandedOut[clone] = (pool, index);
        clone.Position = position;
        clone.Rotation = rotation;
        return clone;
    }

    /// <summary>Deactivates the clone and frees it for the next spawn.</summary>
    public static void ReleaseObject(Node clone)
    {
        clone.Active = false;
        if (Stage.Scene.Find<ScenePools>() is { } scene && scene.HandedOut.Remove(clone, out var handedOut))
            handedOut.Pool.GiveBack(handedOut.Index);
        else
            Logger.LogWarning($"No pool contains the object: {clone.Name}");
    }
}
