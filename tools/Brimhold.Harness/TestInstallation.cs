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

    public static Installation Current { get; } = Installations.CreateTemporary();

    internal static string NewProfile() => $"player-{++_profiles}";
}
