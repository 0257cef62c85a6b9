namespace Brimhold.Engine;

public static class SortedListExtensions
{
    /// <summary>
    /// Removes the item as <see cref="List{T}.Remove"/> does, from a list that the order keeps sorted, in a binary search
    /// instead of a walk. Where the search does not land on the item itself, it falls back on the walk.
    /// </summary>
    public static void RemoveSorted<T>(this List<T> list, T item, IComparer<T> order)
        where T : class
    {
        var index = list.BinarySearch(item, order);
        if (index >= 0 && ReferenceEquals(list[index], item))
            list.RemoveAt(index);
        else
            list.Remove(item);
    }
}
