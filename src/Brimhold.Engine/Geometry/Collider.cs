namespace Brimhold.Engine;

/// <summary>An area that the pointer can hit.</summary>
public abstract class Collider : Component
{
    public abstract bool Contains(Vector2 worldPoint);
}
