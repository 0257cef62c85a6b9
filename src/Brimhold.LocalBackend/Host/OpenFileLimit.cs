using System.Runtime.InteropServices;

namespace Brimhold.LocalBackend;

/// <summary>
/// How many files, sockets among them, this process may hold open, as the system says while it runs: the runtime
/// raises it at start as far as it may. Past it every open fails, a listener's accept and the runtime's own alike.
/// </summary>
public static class OpenFileLimit
{
    private const int LinuxNoFile = 7;
    private const int BsdNoFile = 8;

    /// <summary>The limit, or null where there is none that a socket counts against, as on Windows.</summary>
    public static long? Current()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return null;
        var resource = OperatingSystem.IsLinux() ? LinuxNoFile : BsdNoFile;
        if (GetLimit(resource, out var limit) != 0 || limit.Soft > long.MaxValue)
            return null;
        return (long)limit.Soft;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public ulong Soft;
        public ulong Hard;
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out Limit limit);
}
