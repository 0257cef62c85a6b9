namespace Brimhold;

/// <summary>Keeps its node at a world offset from another, after everything else has moved.</summary>
public sealed class FollowTransform : Component
{
    public Node? Target { get; set; }
    public Vector2 Offset { get; set; }

    public void Setup(Node target, Vector2 offset) => (Target, Offset) = (target, offset);

    protected override void OnLateFrame()
    {
        if (Target.Exists())
            Node.Position = Target.Position + Offset;
    }
}
