namespace Brimhold.Harness;

/// <summary>The temporary folder and the port that all games of this process share.</summary>
public static class TestInstallation
{
    private static int _profiles;

    static TestInstallation()
    {
        Environment.SetEnvironmentVariable(Installation.HomeVariable, Current.Home);
        Environment.SetEnvironmentVariable(Installation.PortVariable, $"{Current.Port}");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Installations.Remove(Current);
    }

    /// <summary>Its port is settled when the backend first starts, which moves it if another program took it.</summary>
    public static Installation Current { get; private set; } = Installations.CreateTemporary();

    internal static string NewProfile() => $"player-{++_profiles}";

    internal static LocalBackendLease StartBackend()
    {
        var lease = LocalBackendLease.AcquireOnFreePort(Current);
        Current = lease.Installation;
        Environment.SetEnvironmentVariable(Installation.PortVariable, $"{Current.Port}");
        return lease;
    }
}
