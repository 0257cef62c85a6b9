using System.Runtime.InteropServices;

namespace Brimhold.LocalBackend;

/// <summary>
/// The C library's allocator, in which the secure channels keep their state. On other C libraries than the usual one
/// of Linux, which lack these calls, each does nothing.
/// </summary>
public static class NativeHeap
{
    /// <summary>The allocator's option for how many arenas it may make.</summary>
    private const int ArenaMostOption = -8;

    /// <summary>
    /// Few arenas, where it would make eight for each core as threads contend: every arena keeps pages that its freed
    /// pieces leave, so a crowd of secure channels spread over dozens of them kept far more than it used. Measured
    /// with 5,760 bodies on 15 cores, two arenas peaked at 502 MB against 564 to 575 MB.
    /// </summary>
    public static void UseFewArenas() => Call(() => MallOpt(ArenaMostOption, 2));

    /// <summary>Gives the pages that freed pieces left, in every arena, back to the machine.</summary>
    public static void Trim() => Call(() => MallocTrim(0));

    private static void Call(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException) { }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int MallOpt(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
