using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Brimhold;

/// <summary>The folder and the port that a game, its local backend and their match servers share.</summary>
public sealed record Installation(string Home, int Port)
{
    public const string HomeVariable = "BRIMHOLD_HOME";
    public const string PortVariable = "BRIMHOLD_PORT";
    public const int DefaultPort = 44385;

    /// <summary>The installation that the environment names. It is read anew each time.</summary>
    public static Installation Current => new(ReadHome(), ReadPort());

    /// <summary>The local backend's address, ending in "/".</summary>
    public string BackendUrl => $"https://127.0.0.1:{Port}/";

    public string BackendFolder => Path.Combine(Home, "backend");

    /// <summary>The local backend's public certificate (PEM), which clients trust beside the system's.</summary>
    public string CertificateFile => Path.Combine(BackendFolder, "certificate.pem");

    /// <summary>The test players' ids and keys, written by the local backend for the owner alone.</summary>
    public string DeveloperSettingsFile => Path.Combine(Home, "developer.json");

    /// <summary>The backend's optional settings (JSON). It notices changes while it runs.</summary>
    public string BackendSettingsFile => Path.Combine(BackendFolder, "settings.json");

    /// <summary>Every game that uses the local backend keeps this file open.</summary>
    public string LeaseFile => Path.Combine(BackendFolder, $"lease-{Port}");

    /// <summary>
    /// A loopback port that nothing uses now. Another program may take it before it is bound:
    /// <see cref="LocalBackendLease.AcquireOnFreePort"/> allows for that.
    /// </summary>
    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Makes a child process part of this installation.</summary>
    public void PassTo(ProcessStartInfo child)
    {
        child.Environment[HomeVariable] = Home;
        child.Environment[PortVariable] = Port.ToString();
    }

    private static string ReadHome() =>
        Environment.GetEnvironmentVariable(HomeVariable) is { Length: > 0 } home
            ? Path.GetFullPath(home)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Brimhold"
            );

    private static int ReadPort()
    {
        if (Environment.GetEnvironmentVariable(PortVariable) is not { Length: > 0 } text)
            return DefaultPort;
        return ushort.TryParse(text, out var port) && port > 0
            ? port
            : throw new FormatException($"{PortVariable} must be a port from 1 to 65535, not \"{text}\".");
    }
}
