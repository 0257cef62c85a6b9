namespace Brimhold.Engine;

/// <summary>Chained set-up of a node, for layouts and templates. Each call returns the node.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node Named(string name) => node.Set(node => node.Name = name);

        public Node With(Component component) => node.Set(node => node.Attach(component));

        /// <summary>Attaches a new component and hands it out.</summary>
        public Node With<T>(out T component)
            where T : Component, new() => node.With(component = new T());

        /// <summary>Adds children.</summary>
        public Node Holding(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        /// <summary>Hands out the node.</summary>
        public Node As(out Node self) => self = node;

        /// <summary>Hands out the first such component on or below the node.</summary>
        public Node Expose<T>(out T component)
            where T : class
        {
            component = node.FindBelow<T>() ?? node.Get<T>();
            return node;
        }

        public Node Hidden() => node.Set(node => node.Active = false);

        public Node Moved(float x, float y) => node.Set(node => node.LocalPosition = new Vector2(x, y));

        public Node Scaled(float scale) => node.Set(node => node.Scale = new Vector2(scale));

        public Node Turned(float degrees) => node.Set(node => node.Rotation = degrees);

        public Node Faded(float alpha) => node.Set(node => node.Alpha = alpha);

        public Node Tinted(Color tint) => node.Set(node => node.Tint = tint);

        public Node DrawnAt(int order) => node.Set(node => node.DrawOrder = order);

        public Node Set(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
