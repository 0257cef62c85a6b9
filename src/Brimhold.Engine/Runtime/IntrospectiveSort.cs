/*
 * Sorts a span in place with quicksort, switching to insertion sort for short ranges and to heap
 * sort when the splits go too deep. The public Sort sets the depth limit, and the private one
 * partitions, recurses into the right part and loops on the left. Each comparison and swap helps
 * to decide where equal items end up, so even a harmless-looking reordering of steps can change
 * the result.
 */
using System.Numerics;

namespace Brimhold.Engine;

/// <summary>
/// The introspective sort of .NET 10's <see cref="List{T}.Sort(Comparison{T})"/>, step for step. It is not stable, and
/// the order that it leaves equal items in follows from its steps alone; where that order is shared state, this copy
/// keeps it the same whatever runtime runs the game. A struct order is compared inline.
/// </summary>
public static class IntrospectiveSort
{
    private const int InsertionSortLimit = 16;

    public static void Sort<T, TOrder>(Span<T> items, TOrder order)
        where TOrder : struct, IComparer<T>
    {
        // For 1000 items Log2 gives 9, so the limit is 20 levels.
        if (items.Length > 1)
            Sort(items, 2 * (BitOperations.Log2((uint)items.Length) + 1), order);
    }

    private static void Sort<T, TOrder>(Span<T> items, int depthLimit, TOrder order)
        where TOrder : struct, IComparer<T>
    {
        var length = items.Length;
        while (length > 1)
        {
            if (length <= InsertionSortLimit)
            {
                if (length == 2)
                    SwapIfGreater(items, order, 0, 1);
                else if (length == 3)
                {
                    SwapIfGreater(items, order, 0, 1);
                    SwapIfGreater(items, order, 0, 2);
                    SwapIfGreater(items, order, 1, 2);
                }
                else
                    InsertionSort(items[..length], order);
                return;
            }
            // Lopsided splits have used up the limit; heap sort keeps the worst case at n log n.
            if (depthLimit == 0)
            {
                HeapSort(items[..length], order);
                return;
            }

            depthLimit--;
            var pivot = PickPivotAndPartition(items[..length], order);
            // The pivot is already in its final place, so neither part includes it.
            Sort(items[(pivot + 1)..length], depthLimit, order);
            length = pivot;
        }
    }

    private static int PickPivotAndPartition<T, TOrder>(Span<T> items, TOrder order)
        where TOrder : struct, IComparer<T>
    {
        var high = items.Length - 1;
        var middle = high >> 1;
        // Afterwards the first item is no greater than the pivot and the last no smaller, so both
        // already lie on their proper sides.
        SwapIfGreater(items, order, 0, middle);
        SwapIfGreater(items, order, 0, high);
        SwapIfGreater(items, order, middle, high);

        var pivot = items[middle];
        // Parked next to the end, the pivot stays out of the way until the scans have met.
        Swap(items, middle, high - 1);
        var (left, right) = (0, high - 1);
        while (left < right)
        {
            // Neither scan checks bounds: the parked pivot stops the left one and the first item
            // the right one, provided that the order is consistent. Both also stop at items equal
            // to the pivot, which are then swapped.
            while (order.Compare(items[++left], pivot) < 0) { }
            while (order.Compare(pivot, items[--right]) < 0) { }
            if (left >= right)
                break;
            Swap(items, left, right);
        }
        if (left != high - 1)
            Swap(items, left, high - 1);
        return left;
    }

    private static void HeapSort<T, TOrder>(Span<T> items, TOrder order)
        where TOrder : struct, IComparer<T>
    {
        var length = items.Length;
        // Items past the halfway point have no children, so for 20 items the heap is built from 10
        // down to 1.
        for (var i = length >> 1; i >= 1; i--)
            DownHeap(items, i, length, order);
        for (var i = length; i > 1; i--)
        {
            // The largest item moves behind the shrinking heap, and the one that took its place
            // sinks.
            Swap(items, 0, i - 1);
            DownHeap(items, 1, i - 1, order);
        }
    }

    // One-based, as the heap's arithmetic is.
    private static void DownHeap<T, TOrder>(Span<T> items, int i, int length, TOrder order)
        where TOrder : struct, IComparer<T>
    {
        var item = items[i - 1];
        while (i <= length >> 1)
        {
            var child = 2 * i;
            // As child is one-based, items[child] is its right sibling: for i = 2, child is 4 and
            // the pair is items[3] and items[4]. The test against length covers a missing sibling.
            if (child < length && order.Compare(items[child - 1], items[child]) < 0)
                child++;
            if (order.Compare(item, items[child - 1]) >= 0)
                break;
            // Children move up into the hole, and the held item is written only once, at the end.
            items[i - 1] = items[child - 1];
            i = child;
        }
        items[i - 1] = item;
    }

    private static void InsertionSort<T, TOrder>(Span<T> items, TOrder order)
        where TOrder : struct, IComparer<T>
    {
        for (var i = 0; i < items.Length - 1; i++)
        {
            var item = items[i + 1];
            var j = i;
            // Items up to i are already sorted; greater ones shift right, and the strict
            // comparison stops at an equal one.
            for (; j >= 0 && order.Compare(item, items[j]) < 0; j--)
                items[j + 1] = items[j];
            items[j + 1] = item;
        }
    }

    private static void SwapIfGreater<T, TOrder>(Span<T> items, TOrder order, int i, int j)
        where TOrder : struct, IComparer<T>
    {
        if (order.Compare(items[i], items[j]) > 0)
            Swap(items, i, j);
    }

    private static void Swap<T>(Span<T> items, int i, int j) => (items[i], items[j]) = (items[j], items[i]);
}
