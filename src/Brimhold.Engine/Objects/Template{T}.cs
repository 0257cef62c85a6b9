namespace Brimhold.Engine;

/// <summary>A template whose root node carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node> build) : Template(name, build)
    where T : Component
{
    public T Create(Node parent) => parent.Add(Build()).Get<T>();
}
