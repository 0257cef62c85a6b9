/*
 * Keeps stamps in a static dictionary by key, beside a running total of their bytes. Get makes
 * what Find misses, drawing marks a stamp with the current Frame, and EndFrame evicts before it
 * advances that number.
 */
namespace Brimhold.Engine;

/// <summary>Shares stamps between graphics, and lets the longest unused go when they outgrow the budget.</summary>
internal static class StampCache
{
    private const long BudgetBytes = 48 << 20;

    private static readonly Dictionary<StampKey, Stamp> Stamps = [];
    private static long _bytes;

    public static int Frame { get; private set; }

    public static Stamp? Find(StampKey key) => Stamps.GetValueOrDefault(key);

    public static Stamp Get(StampKey key)
    {
        if (Find(key) is { } known)
            return known;
        var stamp = Stamps[key] = new Stamp(key);
        _bytes += stamp.Bytes;
        return stamp;
    }

    public static void EndFrame()
    {
        if (_bytes > BudgetBytes)
        {
            foreach (var stamp in Stamps.Values.OrderBy(stamp => stamp.LastUsedInFrame).ToList())
            {
                // Eviction starts above 48 MiB and stops at 36 MiB. Stamps come least recently
                // used first, so once one was drawn in this frame, so were the rest.
                if (_bytes <= BudgetBytes * 3 / 4 || stamp.LastUsedInFrame == Frame)
                    break;
                _bytes -= stamp.Bytes;
                Stamps.Remove(stamp.Key);
                stamp.Release();
            }
        }
        Frame++;
    }
}
