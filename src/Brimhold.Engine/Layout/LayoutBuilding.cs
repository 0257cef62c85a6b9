namespace Brimhold.Engine;

/// <summary>
/// Chained layout wishes. The rule behind them: an unsized node is stretched across its place, a sized one is aligned
/// in it, and a pinned one (<c>At</c>, <c>Fill</c>, <c>Dock</c>) floats above the arrangement.
/// </summary>
public static class LayoutBuilding
{
    extension(Node node)
    {
        public Node Size(float width, float height) => node.Width(width).Height(height);

        public Node Size(float side) => node.Size(side, side);

        public Node Width(float width) => node.Set(node => node.Rect.Width = width);

        public Node Height(float height) => node.Set(node => node.Rect.Height = height);

        /// <summary>Takes back the size that a view gave itself.</summary>
        public Node Unsized() => node.Set(node => node.Rect.Width = node.Rect.Height = null);

        public Node MinSize(float width, float height) => node.Set(node => node.Rect.MinSize = new(width, height));

        public Node MaxWidth(float width) => node.Set(node => node.Rect.MaxSize = node.Rect.MaxSize with { X = width });

        public Node MaxHeight(float height) =>
            node.Set(node => node.Rect.MaxSize = node.Rect.MaxSize with { Y = height });

        /// <summary>As large as its content, instead of stretched.</summary>
        public Node Fit() => node.Set(node => node.Rect.Fits = true);

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public Node Grow(float share = 1) => node.Set(node => node.Rect.Grow = share);

        public Node Pad(Insets padding) => node.Set(node => node.Rect.Padding = padding);

        public Node Pad(float horizontal, float vertical) =>
            node.Pad(new Insets(horizontal, vertical, horizontal, vertical));

        public Node Margin(Insets all) => node.Set(node => node.Rect.Margin = all);

        public Node Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.Margin(new Insets(left, top, right, bottom));

        /// <summary>Where this node sits in its place.</summary>
        public Node Align(Vector2 anchor) => node.Set(node => node.Rect.Alignment = anchor);

        /// <summary>Where this node's children sit in it.</summary>
        public Node AlignChildren(Vector2 anchor) => node.Arranged(node.Rect.Arrangement with { Alignment = anchor });

        public Node Arranged(Arrangement arrangement) => node.Set(node => node.Rect.Arrangement = arrangement);

        public Node Pivot(Vector2 pivot) => node.Set(node => node.Rect.Pivot = pivot);

        /// <summary>Pins the node's own anchor point to the parent's, then moves it right by x and up by y.</summary>
        public Node At(Vector2 anchor, float x = 0, float y = 0) =>
            node.Pin(new Bounds(anchor, anchor), anchor, new(x, y));

        /// <summary>Pins the node's centre to the parent's anchor point, as for a badge on a corner.</summary>
        public Node CenteredAt(Vector2 anchor, float x = 0, float y = 0) => node.At(anchor, x, y).Pivot(Anchor.Center);

        /// <summary>Pins the node over the whole parent.</summary>
        public Node Fill(float inset = 0) =>
            node.Pin(new Bounds(Vector2.Zero, Vector2.One), Anchor.Center, default).Margin((Insets)inset);

        /// <summary>Pins the node along one edge (<see cref="Anchor.Top"/>, <see cref="Anchor.Left"/>, ...) of the parent.</summary>
        public Node Dock(Vector2 edge) =>
            node.Pin(
                edge.X == 0.5f
                    ? new Bounds(edge with { X = 0 }, edge with { X = 1 })
                    : new Bounds(edge with { Y = 0 }, edge with { Y = 1 }),
                edge,
                default
            );

        private Node Pin(Bounds anchors, Vector2 pivot, Vector2 offset)
        {
            (node.Rect.Anchors, node.Rect.Pivot, node.Rect.Offset) = (anchors, pivot, offset);
            return node;
        }
    }
}
