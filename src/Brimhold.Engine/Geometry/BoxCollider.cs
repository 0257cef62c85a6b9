namespace Brimhold.Engine;

/// <summary>An axis-aligned box of world units around its node's live position. Scale and rotation do not change it.</summary>
public sealed class BoxCollider(Vector2 size) : Collider
{
    public BoxCollider(float side)
        : this(new Vector2(side)) { }

    public Vector2 Size { get; set; } = size;
    public Vector2 Offset { get; set; }
    public Bounds Bounds => Bounds.Around(Node.Position + Offset, Size);

    public override bool Contains(Vector2 worldPoint) => Bounds.Contains(worldPoint);
}
