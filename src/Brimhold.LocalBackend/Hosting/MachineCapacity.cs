namespace Brimhold.LocalBackend;

/// <summary>How many match servers this machine holds beside the backend and whatever else it runs.</summary>
public static class MachineCapacity
{
    /// <summary>What a server takes of the memory, as measured.</summary>
    private const long MemoryPerServer = (long)MatchServerCost.Megabytes << 20;

    /// <summary>A server takes about a hundredth of a core for each second of match, so this is a quarter of one.</summary>
    private const int ServersPerCore = 25;

    /// <summary>
    /// How many servers may be starting at once: each takes most of a core until it is ready, and two thirds of the
    /// cores stay with the backend and the servers that already run. On 15 cores, 200 are ready within 45 s.
    /// </summary>
    public static int LaunchesAtOnce { get; } = Math.Max(1, Environment.ProcessorCount / 3);

    public static int MatchServers { get; } =
        For(Environment.ProcessorCount, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes);

    /// <summary>Three quarters of the memory, and a quarter of each core, go to match servers; at least one runs.</summary>
    public static int For(int cores, long memoryBytes) =>
        (int)Math.Max(1, Math.Min((long)cores * ServersPerCore, memoryBytes / 4 * 3 / MemoryPerServer));
}
