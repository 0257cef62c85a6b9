using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brimhold;

/// <summary>The game's other programs, which run as processes of their own.</summary>
public static class Companion
{
    public static string LocalBackend => Locate("Brimhold.LocalBackend");

    public static string MatchServer => Locate("Brimhold.MatchServer");

    /// <summary>Runs an assembly on the runtime that runs this process, with its output redirected.</summary>
    public static ProcessStartInfo StartInfo(string assembly, Installation installation)
    {
        var root = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        var info = new ProcessStartInfo(Path.Combine(root, OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"))
        {
            ArgumentList = { assembly },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        installation.PassTo(info);
        return info;
    }

    /// <summary>A program lies in its own build folder, or beside this one once they are published together.</summary>
    public static string Locate(string project)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var built = Path.GetFullPath(Path.Combine(here.FullName, "..", "..", project, here.Name, project + ".dll"));
        return File.Exists(built) ? built : Path.Combine(here.FullName, project + ".dll");
    }
}
