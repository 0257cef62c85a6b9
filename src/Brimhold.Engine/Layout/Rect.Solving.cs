/*
 * Solves a tree of rectangles lazily: a changed wish runs Invalidate up to the layout root, and
 * the next read of Size or Origin lets UpdateLayout solve down from that root. Measuring comes
 * first, widths before heights, because a height depends on the width it is given. Placing then
 * goes down the tree: Place sets an origin, and Resize stores a size, arranges the flow and places
 * the pinned children. Resized handlers run only once the solve is over.
 */
namespace Brimhold.Engine;

public sealed partial class Rect
{
    private static readonly Queue<Rect> ResizedRects = new();
    /// <summary>
    /// While this is set, reading Size or Origin returns the stored values instead of starting
    /// another solve.
    /// </summary>
    private static bool _isSolving;

    private readonly List<Rect> _flow = [];
    private bool _isDirty = true;
    private bool _isFlowKnown;
    private float? _contentWidth;
    private (float Width, float Height)? _contentHeight;
    private Vector2 _size;
    private Vector2 _origin;

    /// <summary>The pivot's place in the parent's space.</summary>
    internal Vector2 Origin
    {
        get
        {
            UpdateLayout();
            return _origin + Offset;
        }
    }

    /// <summary>The children that the arrangement places: active, with a rectangle, not pinned.</summary>
    internal List<Rect> Flow
    {
        get
        {
            if (_isFlowKnown)
                return _flow;
            _flow.Clear();
            // Only nodes that already have a rectangle count, because reading Rect on another
            // would make one and mark this tree dirty again.
            for (var i = 0; i < node.Children.Count; i++)
                if (node.Children[i] is { Active: true, HasRect: true, Rect: { Anchors: null } child })
                    _flow.Add(child);
            _isFlowKnown = true;
            return _flow;
        }
    }

    /// <summary>The width it would like, margins included.</summary>
    internal float WantedWidth => (Width ?? ClampWidth(ContentWidth)) + Margin.Horizontal;

    /// <summary>
    /// A growing rectangle fills the width it is handed even when it fits; its height still follows
    /// Fits.
    /// </summary>
    private bool FitsWidth => Fits && Grow == 0;
    private Rect? LayoutParent => node is { Active: true, Parent.HasRect: true } ? node.Parent.Rect : null;

    private float ContentWidth =>
        _contentWidth ??= Padding.Horizontal + Math.Max(Content?.MeasureWidth() ?? 0, Arrangement.MeasureWidth(Flow));

    /// <summary>The height it would like in a place of that width, margins included.</summary>
    internal float WantedHeight(float placeWidth) =>
        (Height ?? ClampHeight(ContentHeight(WidthIn(placeWidth - Margin.Horizontal, FitsWidth)))) + Margin.Vertical;

    /// <summary>Takes a place of the parent: stretched across it where no size is asked for, aligned in it otherwise.</summary>
    internal void Place(Bounds place, Vector2 alignment) => Place(place, Alignment ?? alignment, FitsWidth, Fits);

    /// <summary>
    /// Ancestors are marked too: their cached content sizes may depend on this one, and Resize does
    /// not descend into a clean rectangle of unchanged size.
    /// </summary>
    internal void Invalidate()
    {
        for (var rect = this; rect is not null; rect = rect.LayoutParent)
            (rect._isDirty, rect._isFlowKnown, rect._contentWidth, rect._contentHeight) = (true, false, null, null);
    }

    private void UpdateLayout()
    {
        if (_isSolving)
            return;
        var root = this;
        while (root.LayoutParent is { } parent)
            root = parent;
        if (!root._isDirty)
            return;

        _isSolving = true;
        try
        {
            var width = root.WantedWidth;
            root.Resize(new Vector2(width - root.Margin.Horizontal, root.WantedHeight(width) - root.Margin.Vertical));
        }
        finally
        {
            _isSolving = false;
        }
        // The flag is already cleared here, so a handler that changes a wish and reads a size gets
        // a fresh solve.
        while (ResizedRects.TryDequeue(out var resized))
            EngineLog.Guard(resized, static rect => rect.Resized?.Invoke());
    }

    private void Place(Bounds place, Vector2 alignment, bool fitWidth, bool fitHeight)
    {
        place = place.Inset(Margin);
        var room = place.Size;
        var isPinned = Anchors is not null;
        // Equal anchors leave a place without extent, so a pinned rectangle that fits must not be
        // capped by its room.
        var width = WidthIn(isPinned && fitWidth ? float.PositiveInfinity : room.X, fitWidth);
        var limit = isPinned ? float.PositiveInfinity : room.Y;
        var size = new Vector2(
            width,
            Height ?? ClampHeight(fitHeight ? Math.Min(ContentHeight(width), limit) : room.Y)
        );
        // Pinned to a point at x = 10 without margins, a child 40 wide with pivot 0.5 gets 10 + (0
        // - 40) * 0.5 + 40 * 0.5 = 10, so its pivot lands on the anchor.
        _origin = place.Min + (room - size) * alignment + size * Pivot;
        Resize(size);
    }

    private void Resize(Vector2 size)
    {
        if (size == _size && !_isDirty)
            return;
        if (size != _size && Resized is not null)
            ResizedRects.Enqueue(this);
        (_size, _isDirty) = (size, false);

        // Bounds is computed from _size, so the new size has to be stored before this.
        var bounds = Bounds;
        Arrangement.Arrange(Flow, bounds.Inset(Padding));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { Active: true, HasRect: true, Rect: { Anchors: { } anchors } child })
                continue;
            // With size (200, 100) and a centred pivot, bounds start at (-100, -50), and anchors
            // at (1, 1) give the point (100, 50).
            var place = new Bounds(bounds.Min + anchors.Min * size, bounds.Min + anchors.Max * size);
            child.Place(place, child.Pivot, fitWidth: anchors.Size.X == 0, fitHeight: anchors.Size.Y == 0);
        }
    }

    private float WidthIn(float room, bool fit) => Width ?? ClampWidth(fit ? Math.Min(ContentWidth, room) : room);

    private float ContentHeight(float width)
    {
        // One width is remembered at a time; asking for another measures again and replaces it.
        if (_contentHeight is { } known && known.Width == width)
            return known.Height;
        var inner = width - Padding.Horizontal;
        var height =
            Padding.Vertical + Math.Max(Content?.MeasureHeight(inner) ?? 0, Arrangement.MeasureHeight(Flow, inner));
        _contentHeight = (width, height);
        return height;
    }

    /// <summary>
    /// The minimum is applied last, so it wins over a smaller maximum: 50 and 30 give 50.
    /// </summary>
    private float ClampWidth(float width) => Math.Max(MinSize.X, Math.Min(width, MaxSize.X));

    private float ClampHeight(float height) => Math.Max(MinSize.Y, Math.Min(height, MaxSize.Y));
}
