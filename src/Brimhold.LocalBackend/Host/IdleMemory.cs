using System.Runtime;

namespace Brimhold.LocalBackend;

/// <summary>
/// Gives the memory of a crowd of connections back to the machine once most of them have gone. Neither the collector,
/// which collects only as the backend allocates, nor the C library's allocator, in which the secure channels keep their
/// state, returns what a crowd left free while the backend idles: measured, a burst of 5,760 connections left 170 MB
/// committed to a heap of 34 MB, and as much again in the allocator, for as long as nothing else came.
/// </summary>
public sealed class IdleMemory(Action giveBack)
{
    /// <summary>How many connections a crowd must have held for its going to be worth a full collection.</summary>
    public const int Crowd = 500;

    private long _most;

    public IdleMemory()
        : this(GiveBack) { }

    /// <summary>
    /// Follows how many connections are held, once a second, and gives the memory back when they have fallen to a
    /// quarter of the most held since it was last given back.
    /// </summary>
    public void Follow(long held)
    {
        _most = Math.Max(_most, held);
        if (_most < Crowd || held * 4 > _most)
            return;
        _most = held;
        giveBack();
    }

    /// <summary>A full compacting collection that also decommits what it frees, then the allocator's free pages.</summary>
    private static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
