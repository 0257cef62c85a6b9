using System.Collections;

namespace Brimhold;

/// <summary>
/// A queue that drops its oldest items in one step, without reading them: the state log trims a thousand lines at once,
/// long out of the cache by then. What they hold stays reachable until new items take their places.
/// </summary>
internal sealed class TrimmableQueue<T> : IEnumerable<T>
{
    private T[] _items = new T[16];
    private int _head;

    public int Count { get; private set; }

    public void Enqueue(in T item)
    {
        if (Count == _items.Length)
            Grow();
        _items[Wrapped(_head + Count)] = item;
        Count++;
    }

    /// <summary>Leaves the newest <paramref name="kept"/> items, or all of them if there are no more.</summary>
    public void TrimTo(int kept)
    {
        if (Count <= kept)
            return;
        _head = Wrapped(_head + Count - kept);
        Count = kept;
    }

    public void Clear()
    {
        Array.Clear(_items);
        (_head, Count) = (0, 0);
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return _items[Wrapped(_head + i)];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Any place from the head is less than twice the length away.
    private int Wrapped(int place) => place < _items.Length ? place : place - _items.Length;

    private void Grow()
    {
        var grown = new T[_items.Length * 2];
        for (var i = 0; i < Count; i++)
            grown[i] = _items[Wrapped(_head + i)];
        (_items, _head) = (grown, 0);
    }
}
