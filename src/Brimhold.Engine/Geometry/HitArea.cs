namespace Brimhold.Engine;

/// <summary>A collider that covers its node's rectangle. On its own it shields what lies behind it.</summary>
public sealed class HitArea : Collider
{
    public override bool Contains(Vector2 worldPoint) => Node.Rect.Contains(worldPoint);
}
