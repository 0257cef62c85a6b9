using System.Globalization;

namespace Brimhold.Puppet;

/// <summary>
/// What a run may leave behind: sockets and processes, as the kernel lists them. Where there is no such list, as
/// outside Linux, nothing is found.
/// </summary>
internal static class Leftovers
{
    private const string Established = "01";

    public static int SocketsOfThisProcess() =>
        Directory.Exists("/proc/self/fd")
            ? Directory
                .GetFiles("/proc/self/fd")
                .Count(fd => new FileInfo(fd).LinkTarget?.StartsWith("socket:", StringComparison.Ordinal) == true)
            : 0;

    /// <summary>The TCP connections on this machine that are established with either end on the port.</summary>
    public static int EstablishedOn(int port) =>
        new[] { "/proc/net/tcp", "/proc/net/tcp6" }
            .Where(File.Exists)
            .SelectMany(file => File.ReadLines(file).Skip(1))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Count(fields => fields[3] == Established && (PortOf(fields[1]) == port || PortOf(fields[2]) == port));

    /// <summary>The processes whose parent is this one, by id and name.</summary>
    public static List<string> ChildrenOfThisProcess()
    {
        List<string> children = [];
        if (!Directory.Exists("/proc"))
            return children;
        foreach (var folder in Directory.GetDirectories("/proc"))
        {
            try
            {
                // The name is in brackets and may hold blanks; the parent's id is the second field after it.
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));
                var afterName = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                if (int.Parse(afterName[1], CultureInfo.InvariantCulture) == Environment.ProcessId)
                    children.Add($"{Path.GetFileName(folder)} {stat[(stat.IndexOf('(') + 1)..stat.LastIndexOf(')')]}");
            }
            catch (Exception e)
                when (e is IOException or UnauthorizedAccessException or FormatException or ArgumentOutOfRangeException)
            {
                // Not a process, or one that has just ended.
            }
        }
        return children;
    }

    private static int PortOf(string address) =>
        int.Parse(address[(address.LastIndexOf(':') + 1)..], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
