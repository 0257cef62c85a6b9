namespace Brimhold.Engine;

/// <summary>
/// A node's rectangle: what it asks for, and the size and place that the layout gave it. Layout is lazy: changing a
/// wish marks the tree, and reading a result brings it up to date.
/// </summary>
public sealed partial class Rect(Node node)
{
    /// <summary>Raised after the layout has given the rectangle another size.</summary>
    public event Action? Resized;

    /// <summary>Null: as wide as the parent allows, or as its content if it <see cref="Fits"/> or is pinned.</summary>
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }
    public float? Height
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Takes the size of its content instead of being stretched.</summary>
    public bool Fits
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its share of the room left in a row or column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Kept free around its content and its arranged children; pinned children ignore it.</summary>
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where it sits when it is smaller than its place. Null follows the parent's arrangement.</summary>
    public Vector2? Alignment
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point that is the node's position, and about which it scales and turns.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>Pins it to these fractions of the parent, outside the parent's arrangement. A span stretches it.</summary>
    public Bounds? Anchors
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The distance of its pivot from its anchor or its arranged place.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    public Arrangement Arrangement
    {
        get;
        set => Change(ref field, value);
    } = Arrangement.Stack;

    /// <summary>The size that the layout gave it.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return _size;
        }
    }

    /// <summary>In the node's own space, where the pivot is the origin.</summary>
    public Bounds Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * _size);

    public Bounds WorldBounds => Bounds.Transform(node.WorldMatrix);

    internal IMeasurable? Content
    {
        get;
        set => Change(ref field, value);
    }

    public bool Contains(Vector2 worldPoint) => Bounds.Contains(node.ToLocal(worldPoint));

    private void Change<T>(ref T wish, T value)
    {
        if (EqualityComparer<T>.Default.Equals(wish, value))
            return;
        wish = value;
        Invalidate();
    }
}
