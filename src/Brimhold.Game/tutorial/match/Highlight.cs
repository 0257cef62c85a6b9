namespace Brimhold;

/// <summary>A place cut out of the tutorial's dark overlay: its centre and size on the match canvas.</summary>
public readonly record struct Highlight(Vector2 Center, Vector2 Size)
{
    public Highlight(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }
}
