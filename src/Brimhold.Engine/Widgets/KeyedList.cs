namespace Brimhold.Engine;

/// <summary>
/// The rows of its node, one for each item, kept by key. <see cref="Show"/> keeps the row of every key that stays and
/// moves it into place, and makes or lets go only the rows of keys that come or go. A kept row is never switched off,
/// so its routines and animations run on. Other children of the node go after the rows.
/// </summary>
/// <remarks>
/// In a scroll view the list holds what is shown in place when rows come, go or grow: a view at the end that
/// <see cref="Anchor"/> names stays there, and any other keeps its first visible row where it was.
/// </remarks>
public sealed class KeyedList<TItem, TKey>(Func<TItem, TKey> keyOf, Func<TItem, Node> make) : Component
    where TKey : notnull
{
    private Dictionary<TKey, Node> _rows = [];
    private Dictionary<TKey, Node> _spare = [];
    private readonly List<Node> _order = [];
    private readonly List<TItem> _items = [];

    /// <summary>Brings a kept row up to date with its item.</summary>
    public Action<Node, TItem>? Update { get; init; }

    /// <summary>Takes a row that is no longer shown, as into a pool. By default it is hidden at once and destroyed.</summary>
    public Action<Node>? Release { get; init; }

    /// <summary>The end of the scroll view that holds still: the top for most lists, the bottom for a chat.</summary>
    public ScrollEnd Anchor { get; init; } = ScrollEnd.Start;

    public IReadOnlyList<TItem> Items => _items;

    /// <summary>In the order of the items.</summary>
    public IReadOnlyList<Node> Rows => _order;

    public Node? RowOf(TKey key) => _rows.GetValueOrDefault(key);

    /// <summary>Shows these items, in this order. A row that cannot be made is logged and left out.</summary>
    public void Show(IEnumerable<TItem> items)
    {
        var next = items.Select(item => (Key: keyOf(item), Item: item)).ToList();
        var keys = new HashSet<TKey>(next.Count);
        foreach (var (key, _) in next)
            if (!keys.Add(key))
                throw new ArgumentException($"Two items of the list have the key '{key}'.", nameof(items));

        var held = Hold(keys);
        (_spare, _rows) = (_rows, _spare);
        _items.Clear();
        _order.Clear();
        try
        {
            foreach (var (key, item) in next)
                Place(key, item);
        }
        finally
        {
            foreach (var row in _spare.Values)
                LetGo(row);
            _spare.Clear();
            for (var i = 0; i < _order.Count; i++)
                if (i >= Node.Children.Count || Node.Children[i] != _order[i])
                    _order[i].SiblingIndex = i;
            held?.Restore(this);
        }
    }

    /// <summary>Moves the key's row after all the others, as if it had come last; no other row is touched.</summary>
    public void MoveToEnd(TKey key)
    {
        if (RowOf(key) is not { } row)
            return;
        var index = _order.IndexOf(row);
        var item = _items[index];
        _order.RemoveAt(index);
        _items.RemoveAt(index);
        _order.Add(row);
        _items.Add(item);
        row.SiblingIndex = _order.Count - 1;
    }

    /// <summary>Scrolls the nearest scroll view at once, so that the key's row stands at the top or in the middle.</summary>
    public bool ScrollTo(TKey key, bool center = false)
    {
        if (RowOf(key) is not { } row || View is not { } view)
            return false;
        view.ScrollTo(row, center);
        return true;
    }

    private ScrollView? View => Node.Parent?.FindAbove<ScrollView>();

    private void Place(TKey key, TItem item)
    {
        if (_spare.Remove(key, out var row))
        {
            if (Update is { } update)
                EngineLog.Guard((row, item), pair => update(pair.row, pair.item));
        }
        else
        {
            try
            {
                row = make(item);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
                return;
            }
        }
        if (row.Parent != Node)
            Node.Add(row);
        _rows.Add(key, row);
        _order.Add(row);
        _items.Add(item);
    }

    private void LetGo(Node row)
    {
        if (Release is { } release)
        {
            EngineLog.Guard(row, release);
            return;
        }
        row.Active = false;
        row.Destroy();
    }

    private Held? Hold(HashSet<TKey> staying)
    {
        if (View is not { } view)
            return null;
        if (view.IsAtEnd(Anchor))
            return new Held(view, null, 0);
        for (var i = 0; i < _order.Count; i++)
            if (_order[i] is { Active: true } row && staying.Contains(keyOf(_items[i])) && view.Shows(row))
                return new Held(view, row, view.OffsetOf(row));
        return null;
    }

    /// <summary>What the view showed before the rows changed: its anchored end, or a row and how far down it stood.</summary>
    private sealed record Held(ScrollView View, Node? Row, float Offset)
    {
        public void Restore(KeyedList<TItem, TKey> list)
        {
            if (Row is null)
                View.Scrolled = list.Anchor == ScrollEnd.Start ? 0 : View.Range;
            else if (Row.Parent == list.Node && Row.Active)
                View.Scrolled += View.OffsetOf(Row) - Offset;
        }
    }
}
