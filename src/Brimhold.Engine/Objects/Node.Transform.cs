namespace Brimhold.Engine;

public sealed partial class Node
{
    /// <summary>A node at this depth is neither drawn nor hit, but keeps its place in a layout.</summary>
    public const float HiddenDepth = -999999;

    private Rect? _rect;

    /// <summary>Position in the parent's space, y up. For a laid-out node it is an offset from where the layout put it.</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Summed from the root down, it orders pointer hits within one draw order: higher comes first.</summary>
    public float Depth { get; set; }

    /// <summary>
    /// Lifts the subtree out of tree order: higher is drawn later, and hit first whatever the depths. Null inherits the
    /// parent's.
    /// </summary>
    public int? DrawOrder { get; set; }

    /// <summary>Opacity of the subtree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the subtree.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws the subtree without colour.</summary>
    public bool Greyscale { get; set; }

    /// <summary>Shields the subtree from the tint and greyscale of its ancestors.</summary>
    public bool KeepsOwnColors { get; set; }

    /// <summary>The node's rectangle, made on first use. Only nodes that have one take part in layout.</summary>
    public Rect Rect => _rect ??= CreateRect();

    public bool HasRect => _rect is not null;

    /// <summary>World position. Exact as long as no ancestor is scaled or turned.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(Translation) ?? Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - LayoutOrigin;
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Translation;
            return matrix;
        }
    }

    private Vector2 LayoutOrigin => _rect?.Origin ?? Vector2.Zero;
    private Vector2 Translation => LayoutOrigin + LocalPosition;

    public Vector2 ToWorld(Vector2 localPoint)
    {
        for (var node = this; node is not null; node = node.Parent)
            localPoint =
                node.Rotation == 0
                    ? localPoint * node.Scale + node.Translation
                    : Vector2.Transform(localPoint, node.LocalMatrix);
        return localPoint;
    }

    /// <summary>Not a number when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        if (TryWorldTranslation(out var translation))
            return worldPoint - translation;
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(worldPoint, inverse);
    }

    // Where no node up to the root is scaled or turned, the world matrix only moves: each node's translation is added
    // to its parent's, one rounding each, as the products with ones and zeros leave it, and the inverse moves back by
    // as much. These are the same floats without the products and the division, while they stay finite.
    private bool TryWorldTranslation(out Vector2 translation)
    {
        translation = Translation;
        if (Rotation != 0 || Scale != Vector2.One)
            return false;
        if (Parent is not null)
        {
            if (!Parent.TryWorldTranslation(out var above))
                return false;
            translation += above;
        }
        return float.IsFinite(translation.X) && float.IsFinite(translation.Y);
    }

    private Rect CreateRect()
    {
        _rect = new Rect(this);
        InvalidateParentLayout();
        return _rect;
    }

    private void InvalidateParentLayout()
    {
        if (_rect is not null)
            Parent?._rect?.Invalidate();
    }
}
