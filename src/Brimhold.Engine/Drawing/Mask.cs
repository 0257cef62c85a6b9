namespace Brimhold.Engine;

/// <summary>Confines the drawing and the hits of its node's subtree to the node's rectangle.</summary>
public sealed class Mask(float cornerRadius = 0) : Component
{
    public float CornerRadius { get; set; } = cornerRadius;
}
