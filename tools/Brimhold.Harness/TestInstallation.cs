using System.Net;
using System.Net.Sockets;

namespace Brimhold.Harness;

/// <summary>The temporary folder and the port that all games of this process share.</summary>
public static class TestInstallation
{
    private static int _profiles;

    static TestInstallation()
    {
        Environment.SetEnvironmentVariable(Installation.HomeVariable, Current.Home);
        Environment.SetEnvironmentVariable(Installation.PortVariable, $"{Current.Port}");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove();
    }

    public static Installation Current { get; } =
        new(Directory.CreateTempSubdirectory("brimhold-").FullName, FindFreePort());

    internal static string NewProfile() => $"player-{++_profiles}";

    private static int FindFreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static void Remove()
    {
        try
        {
            Directory.Delete(Current.Home, recursive: true);
        }
        catch (IOException)
        {
            // A file is still open; the system clears its temporary folder in time.
        }
    }
}
