namespace Brimhold;

/// <summary>The pools of one scene, on the scene's own node: a scene that is left takes them and their clones along.</summary>
internal sealed class ScenePools : Component
{
    public Dictionary<Template, ObjectPool> Pools { get; } = [];

    /// <summary>Each clone that is out, with its pool and its place there.</summary>
    public Dictionary<Node, (ObjectPool Pool, int Index)> HandedOut { get; } = [];
}
