namespace Brimhold.Engine;

/// <summary>A component that draws. A node's graphics are drawn in their order, before its children.</summary>
public abstract class Graphic : Component
{
    protected internal abstract void Draw(Painter painter);
}
