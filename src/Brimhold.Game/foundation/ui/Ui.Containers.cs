namespace Brimhold;

/// <summary>The widget kit. Each call makes a node, so that a layout is one nested expression that reads like the picture.</summary>
public static partial class Ui
{
    /// <summary>The root of a screen, in the menu's units unless told otherwise.</summary>
    public static Node Canvas(params ReadOnlySpan<Node> children) => Canvas(Theme.MenuSize, children);

    public static Node Canvas(Vector2 referenceSize, params ReadOnlySpan<Node> children) =>
        Stack(children).With(new Canvas(referenceSize));

    /// <summary>Children on top of one another.</summary>
    public static Node Stack(params ReadOnlySpan<Node> children) => new Node("", children).Arranged(Arrangement.Stack);

    public static Node Row(float gap, params ReadOnlySpan<Node> children) =>
        new Node("", children).Arranged(new Row(gap));

    public static Node Column(float gap, params ReadOnlySpan<Node> children) =>
        new Node("", children).Arranged(new Column(gap));

    /// <summary>Equal cells, row by row; an incomplete last row is centred unless <c>AlignChildren</c> says otherwise.</summary>
    public static Node Grid(int columns, Vector2 cell, float gap, params ReadOnlySpan<Node> children) =>
        new Node("", children).Arranged(new LastRowAlignedGridLayout(cell, new Vector2(gap)) { Columns = columns });

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Node Spacer() => Stack().Grow();

    /// <summary>A stack on a box. To put a box behind a row or column, use <c>.On(style)</c>.</summary>
    public static Node Panel(ShapeStyle style, params ReadOnlySpan<Node> children) => Stack(children).On(style);

    /// <summary>A vertical scroll view; give it a height, or let it grow.</summary>
    public static Node Scroll(out ScrollView view, Node content) => (view = new ScrollView(content)).Node;

    public static Node Scroll(Node content) => Scroll(out _, content);

    /// <summary>
    /// A column of rows that are kept by key: <c>list.Show(items)</c> makes a row for each new key, brings the kept
    /// ones up to date with <paramref name="update"/>, and holds what a scroll view around it shows (see
    /// <see cref="KeyedList{TItem,TKey}"/>). A row without <paramref name="update"/> should show only what its key
    /// names, so that a change of what it shows is a change of key.
    /// </summary>
    public static Node List<TItem, TKey, TRow>(
        out KeyedList<TItem, TKey> list,
        Func<TItem, TKey> keyOf,
        Func<TItem, TRow> make,
        Action<TRow, TItem>? update = null,
        float gap = Theme.Gap,
        ScrollEnd anchor = ScrollEnd.Start
    )
        where TKey : notnull
        where TRow : View => Column(gap).AlignChildren(Anchor.Top).Listing(out list, keyOf, make, update, anchor);

    /// <summary>A column of rows that show only what their keys name.</summary>
    public static Node List<TItem, TKey>(
        out KeyedList<TItem, TKey> list,
        Func<TItem, TKey> keyOf,
        Func<TItem, Node> make,
        float gap = Theme.Gap,
        ScrollEnd anchor = ScrollEnd.Start
    )
        where TKey : notnull => Column(gap).AlignChildren(Anchor.Top).Listing(out list, keyOf, make, anchor);

    /// <summary>A stack that is laid out at one size and scaled, undistorted, to whatever size it is given.</summary>
    public static Node Scaled(Vector2 designSize, out Node content, params ReadOnlySpan<Node> children)
    {
        var scaled = content = Stack(children).Size(designSize.X, designSize.Y).At(Anchor.Center);
        var frame = Stack(scaled).Size(designSize.X, designSize.Y);
        frame.Rect.Resized += () =>
        {
            var zoom = frame.Rect.Size / designSize;
            scaled.Scaled(Math.Min(zoom.X, zoom.Y));
        };
        return frame;
    }

    /// <summary>A view of its own as part of this layout.</summary>
    public static Node Child<T>(out T view)
        where T : View, new() => (view = new T()).Node;

    /// <summary>The purple ground of the menu, over the whole parent, with its pattern in whole tiles across.</summary>
    public static Node Backdrop() =>
        Panel(Theme.Ground)
            .With(new Image(Sprite.Named("brand/MenuPattern"), ImageFit.Tile) { TileWidth = Theme.PatternTileWidth })
            .With(new Mask())
            .Fill();

    /// <summary>A paper sheet under a title bar, as tall as its content. Without <paramref name="onClose"/> it has no cross.</summary>
    public static Node Dialog(string titleKey, Action? onClose, params ReadOnlySpan<Node> content) =>
        Dialog(Label(titleKey, TextStyle.Title), onClose, content);

    public static Node Dialog(out Label title, Action? onClose, params ReadOnlySpan<Node> content) =>
        Dialog(Label(out title, TextStyle.Title), onClose, content);

    private static Node Dialog(Node title, Action? onClose, ReadOnlySpan<Node> content)
    {
        var bar = Panel(Theme.Button(ButtonColor.Blue) with { Radius = 44 }, title.Named("Title"))
            .Pad(new Insets(110, 0, 110, 12));
        if (onClose is not null)
            bar.Add(IconButton("Close", ButtonColor.Red, onClose).At(Anchor.TopRight, 16, 18));

        return Column(0, bar.Height(140), Column(Theme.Gap, content).Pad(new Insets(44, 36, 44, 44)).Grow())
            .On(Theme.Dialog)
            .Width(Theme.DialogWidth)
            .MaxHeight(2050)
            .At(Anchor.Center)
            .Shield();
    }

    extension(Node node)
    {
        /// <summary>Puts a box behind the node's children.</summary>
        public Node On(ShapeStyle style) => node.With(new Shape(style));

        /// <summary>Cuts the children off at the node's edge.</summary>
        public Node Clipped(float cornerRadius = 0) => node.With(new Mask(cornerRadius));

        /// <summary>Keeps presses from what lies behind.</summary>
        public Node Shield() => node.With(new HitArea());

        /// <summary>Makes the node's children the rows of a keyed list, in any arrangement: a column, a grid.</summary>
        public Node Listing<TItem, TKey, TRow>(
            out KeyedList<TItem, TKey> list,
            Func<TItem, TKey> keyOf,
            Func<TItem, TRow> make,
            Action<TRow, TItem>? update = null,
            ScrollEnd anchor = ScrollEnd.Start,
            Action<Node>? release = null
        )
            where TKey : notnull
            where TRow : View =>
            node.With(
                list = new KeyedList<TItem, TKey>(keyOf, item => make(item).Node)
                {
                    Update = update is null ? null : (row, item) => update(row.Get<TRow>(), item),
                    Anchor = anchor,
                    Release = release,
                }
            );

        /// <summary>The same for rows that show only what their keys name, as those of a pool may.</summary>
        public Node Listing<TItem, TKey>(
            out KeyedList<TItem, TKey> list,
            Func<TItem, TKey> keyOf,
            Func<TItem, Node> make,
            ScrollEnd anchor = ScrollEnd.Start,
            Action<Node>? release = null
        )
            where TKey : notnull =>
            node.With(list = new KeyedList<TItem, TKey>(keyOf, make) { Anchor = anchor, Release = release });
    }
}
