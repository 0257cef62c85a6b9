using Brimhold.Engine;

namespace Brimhold;

/// <summary>
/// The callbacks that wait for a frame, soonest first. Every insertion sorts the whole queue by frame, as it always
/// has, and the order that this unstable sort gives to the callbacks of one frame is shared state: every peer and
/// replay must run them alike. Frames and slots packed into longs are sorted in place of the items, since they
/// compare and move for much less.
/// </summary>
public sealed class GameLoopQueue
{
    // The queue is _entries[_head.._head + Count], each the frame in the high half and the item's slot in the low half.
    private long[] _entries = new long[64];
    private GameLoopQueueItem?[] _items = new GameLoopQueueItem?[64];
    private readonly Stack<int> _freeSlots = new();
    private int _head;
    private int _usedSlots;

    public int Count { get; private set; }

    private Span<long> Entries => _entries.AsSpan(_head, Count);

    public void Add(GameLoopQueueItem item)
    {
        var slot = TakeSlot();
        (_items[slot], item.Slot) = (item, slot);
        MakeRoomAtEnd();
        _entries[_head + Count++] = ((long)item.TargetFrameId << 32) | (uint)slot;
        IntrospectiveSort.Sort(Entries, new ByFrame());
    }

    /// <summary>Takes the item out and closes the gap, as a list would. Nothing happens if it is not in the queue.</summary>
    public void Remove(GameLoopQueueItem item)
    {
        if (!Holds(item))
            return;
        var entries = Entries;
        var at = 0;
        while (SlotOf(entries[at]) != item.Slot)
            at++;
        entries[(at + 1)..].CopyTo(entries[at..]);
        Count--;
        Release(item.Slot);
    }

    /// <summary>Takes the first item if its frame has come.</summary>
    public GameLoopQueueItem? TakeDue(int frameId)
    {
        if (Count == 0 || FrameOf(_entries[_head]) > frameId)
            return null;
        var slot = SlotOf(_entries[_head]);
        (_head, Count) = (_head + 1, Count - 1);
        return Release(slot);
    }

    private bool Holds(GameLoopQueueItem item) =>
        item.Slot >= 0 && item.Slot < _items.Length && ReferenceEquals(_items[item.Slot], item);

    private static int FrameOf(long entry) => (int)(entry >> 32);

    private static int SlotOf(long entry) => (int)entry;

    private int TakeSlot()
    {
        if (_freeSlots.TryPop(out var slot))
            return slot;
        if (_usedSlots == _items.Length)
            Array.Resize(ref _items, _items.Length * 2);
        return _usedSlots++;
    }

    private GameLoopQueueItem Release(int slot)
    {
        var item = _items[slot]!;
        (_items[slot], item.Slot) = (null, -1);
        _freeSlots.Push(slot);
        return item;
    }

    private void MakeRoomAtEnd()
    {
        if (_head + Count < _entries.Length)
            return;
        if (_head == 0)
            Array.Resize(ref _entries, _entries.Length * 2);
        else
        {
            Entries.CopyTo(_entries);
            _head = 0;
        }
    }

    // The sort asks only for the sign, and a difference gives it with fewer branches than a comparison. The frames of
    // waiting callbacks lie far less than 2^31 apart, since no timer waits for years, so it never wraps.
    private readonly struct ByFrame : IComparer<long>
    {
        public int Compare(long a, long b) => FrameOf(a) - FrameOf(b);
    }
}
