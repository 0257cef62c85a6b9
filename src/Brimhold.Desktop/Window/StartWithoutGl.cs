using System.Collections;
using System.Runtime.InteropServices;

namespace Brimhold.Desktop;

/// <summary>
/// Runs this program again in its own process, with the same arguments, without GL. A software GL stays loaded with
/// its threads and compiler, some 100 MB, once it has been asked what it is: only a new program image is rid of it.
/// </summary>
internal static class StartWithoutGl
{
    // SDL cannot load libraries of this name, so the window is made without GL, as on a computer that has none.
    private const string NoGl = "SDL_OPENGL_LIBRARY";
    private const string NoEgl = "SDL_EGL_LIBRARY";

    /// <summary>Returns only where that cannot be done; the caller then goes on without GL in this image.</summary>
    public static void Now()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(NoGl) is not null)
            return;

        var arguments = File.ReadAllText("/proc/self/cmdline").Split('\0')[..^1];
        var variables = Environment
            .GetEnvironmentVariables()
            .Cast<DictionaryEntry>()
            .ToDictionary(variable => (string)variable.Key, variable => (string?)variable.Value);
        variables[NoGl] = variables[NoEgl] = "none";
        ForgetDiagnosticsPort();
        Console.Out.Flush();
        Console.Error.Flush();
        Execute("/proc/self/exe", Strings(arguments), Strings(variables.Select(pair => $"{pair.Key}={pair.Value}")));
    }

    // The runtime names its port for profilers after the process, which keeps its id and start time: the new runtime
    // could not open its own while this one's is still there.
    private static void ForgetDiagnosticsPort()
    {
        foreach (
            var port in Directory.GetFiles(Path.GetTempPath(), $"dotnet-diagnostic-{Environment.ProcessId}-*-socket")
        )
            File.Delete(port);
    }

    /// <summary>C's list of strings, ended by a null. It is never freed: on success the image is gone with it.</summary>
    private static nint[] Strings(IEnumerable<string> strings) => [.. strings.Select(Marshal.StringToCoTaskMemUTF8), 0];

    [DllImport("libc", EntryPoint = "execve")]
    private static extern int Execute(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        nint[] arguments,
        nint[] variables
    );
}
