namespace Brimhold.Engine;

/// <summary>A named recipe for a piece of the scene. Its identity is the key of an object pool.</summary>
public class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>The template of a component that makes its own node, such as a <see cref="View"/>.</summary>
    public static Template<T> Of<T>()
        where T : Component, new() => new(typeof(T).Name, static () => new T().Node);

    /// <summary>A new copy outside the tree: it gets no lifecycle call until it is added.</summary>
    public Node Build() => build().Named(Name);
}
