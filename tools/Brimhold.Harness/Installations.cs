using System.Net;
using System.Net.Sockets;

namespace Brimhold.Harness;

/// <summary>Throw-away installations: a temporary folder and a free port.</summary>
public static class Installations
{
    public static Installation CreateTemporary()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return new(Directory.CreateTempSubdirectory("brimhold-").FullName, ((IPEndPoint)probe.LocalEndpoint).Port);
    }

    public static void Remove(Installation installation)
    {
        try
        {
            Directory.Delete(installation.Home, recursive: true);
        }
        catch (IOException)
        {
            // A file is still open; the system clears its temporary folder in time.
        }
    }
}
