namespace Brimhold.Engine;

/// <summary>
/// A text, a picture, a box or an area that takes the pointer, as the screen shows it: the box that it covers, in
/// world units and cut to the masks above it, how opaque its node and their ancestors leave it, and the draw order
/// that it is drawn in.
/// </summary>
public readonly record struct ShownBox(Component Component, Bounds Bounds, float Alpha, int DrawOrder)
{
    public Node Node => Component.Node;
}
