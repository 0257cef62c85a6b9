namespace Brimhold.Engine;

/// <summary>A window on content that is larger along one axis: drag, inertia and wheel.</summary>
public sealed class ScrollView(Node content, bool horizontal = false) : View, IPointerHandler
{
    private const float UnitsPerNotch = 170;
    private const float Friction = 4;
    private const float DragThreshold = 16;
    private const float EndTolerance = 1;

    private float _scrolled;
    private float _window;
    private float _speed;
    private float? _grabbedAt;
    private bool _isDragging;
    private (float Scrolled, float Range) _announced;

    /// <summary>Raised with <see cref="Position"/> when the view has moved or its content has changed length.</summary>
    public event Action<float>? Changed;

    public Node Content { get; } = content;

    /// <summary>
    /// The end that keeps its place on the content when the view itself grows or shrinks: the start for most views,
    /// the end for a chat, whose newest lines stay in sight as the window above its input gets shorter.
    /// </summary>
    public ScrollEnd Holds { get; init; } = ScrollEnd.Start;

    /// <summary>Canvas units hidden before the top or left edge.</summary>
    public float Scrolled
    {
        // The range first: bringing the layout up to date may resize the view, which then scrolls.
        get
        {
            var range = Range;
            return Math.Clamp(_scrolled, 0, range);
        }
        set
        {
            _scrolled = Math.Clamp(value, 0, Range);
            Content.LocalPosition = Axis * _scrolled;
        }
    }

    /// <summary>How far it can scroll; zero when the content fits.</summary>
    public float Range => Math.Max(0, Length(Content.Rect.Size) - Window);

    private float Window => Length(Node.Rect.Bounds.Inset(Node.Rect.Padding).Size);

    /// <summary>Vertically 1 is the top and 0 the bottom; horizontally 0 is the left.</summary>
    public float Position
    {
        get => Flip(Range > 0 ? Scrolled / Range : 0);
        set => (Scrolled, _speed) = (Flip(value) * Range, 0);
    }

    private Vector2 Axis => horizontal ? -Vector2.UnitX : Vector2.UnitY;
    private float PointerAlongAxis => Vector2.Dot(Node.ToLocal(Input.Pointer), Axis);

    /// <summary>Brings a node of the content to the top or left edge, or to the middle, at once.</summary>
    public void ScrollTo(Node target, bool center = false)
    {
        var bounds = target.Rect.WorldBounds;
        ScrollTo(center ? bounds.Center : new Vector2(bounds.Min.X, bounds.Max.Y), center);
    }

    /// <summary>
    /// Brings a world point of the content to the top or left edge, or to the middle, as far as the content allows.
    /// It takes effect at once, so that whatever is placed over the point right after finds it there.
    /// </summary>
    public void ScrollTo(Vector2 worldPoint, bool center = false)
    {
        var view = Node.Rect.Bounds;
        var to = center ? view.Center : new Vector2(view.Min.X, view.Max.Y);
        (Scrolled, _speed) = (Scrolled + Vector2.Dot(to - Node.ToLocal(worldPoint), Axis), 0);
    }

    /// <summary>
    /// Whether the view stands at that end, within a canvas unit: a share of the range would, in a long chat, count a
    /// view scrolled up by a few rows as at the bottom.
    /// </summary>
    public bool IsAtEnd(ScrollEnd end) =>
        end == ScrollEnd.Start ? Scrolled <= EndTolerance : Scrolled >= Range - EndTolerance;

    /// <summary>How far the top or left edge of a node of the content lies past the view's, along the view.</summary>
    internal float OffsetOf(Node node)
    {
        var bounds = node.Rect.WorldBounds;
        var view = Node.Rect.Bounds;
        var edge = Node.ToLocal(new Vector2(bounds.Min.X, bounds.Max.Y));
        return Vector2.Dot(new Vector2(view.Min.X, view.Max.Y) - edge, Axis);
    }

    /// <summary>Whether any of a node of the content is in sight.</summary>
    internal bool Shows(Node node)
    {
        var offset = OffsetOf(node);
        return offset + Length(node.Rect.Size) > 0 && offset < Length(Node.Rect.Size);
    }

    void IPointerHandler.OnPointerDown() => (_grabbedAt, _isDragging, _speed) = (PointerAlongAxis, false, 0);

    void IPointerHandler.OnPointerUp() => _grabbedAt = null;

    bool IPointerHandler.OnWheel(float notches)
    {
        // Friction lets this speed glide exactly the notches' distance.
        _speed -= notches * UnitsPerNotch * Friction;
        return Range > 0;
    }

    protected override Node Layout()
    {
        var node = new Node("", Content).Arranged(new Viewport(horizontal)).With(new Mask()).With(new HitArea());
        node.Rect.Resized += Resized;
        return node;
    }

    // What was hidden beyond the held end stays so: the view moves by what its window gained or lost at the other.
    private void Resized()
    {
        var (before, window) = (_window, Window);
        _window = window;
        if (Holds == ScrollEnd.End)
            Scrolled = _scrolled + before - window;
    }

    protected override void OnDisabled() => (_grabbedAt, _speed) = (null, 0);

    protected internal override void OnLateFrame()
    {
        if (_grabbedAt is { } grabbedAt)
            Drag(PointerAlongAxis - grabbedAt);
        else
            Glide();

        if (_announced == (Scrolled, Range))
            return;
        _announced = (Scrolled, Range);
        Changed?.Invoke(Position);
    }

    private void Drag(float distance)
    {
        _isDragging |= Math.Abs(distance) > DragThreshold;
        if (!_isDragging || Time.Delta <= 0)
            return;
        _grabbedAt += distance;
        Scrolled += distance;
        _speed = float.Lerp(_speed, distance / Time.Delta, Math.Min(1, 15 * Time.Delta));
    }

    private void Glide()
    {
        var remaining = Math.Abs(_speed) < 5 ? 0 : _speed * MathF.Exp(-Friction * Time.Delta);
        var wanted = Scrolled + (_speed - remaining) / Friction;
        Scrolled = wanted;
        _speed = Scrolled == wanted ? remaining : 0;
    }

    private float Length(Vector2 size) => horizontal ? size.X : size.Y;

    private float Flip(float fraction) => horizontal ? fraction : 1 - fraction;

    /// <summary>Gives the content all the length it wants, starting at the top left.</summary>
    private sealed record Viewport(bool Horizontal) : Arrangement
    {
        internal override void Arrange(List<Rect> children, Bounds room)
        {
            foreach (var child in children)
            {
                var place = Horizontal
                    ? room with
                    {
                        Max = room.Max with { X = room.Min.X + child.WantedWidth },
                    }
                    : room with
                    {
                        Min = room.Min with { Y = room.Max.Y - child.WantedHeight(room.Size.X) },
                    };
                child.Place(place, Alignment);
            }
        }
    }
}
