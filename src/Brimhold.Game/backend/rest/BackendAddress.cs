namespace Brimhold.API;

/// <summary>Where each environment's version data is fetched from. All default to the local backend.</summary>
public static class BackendAddress
{
    /// <summary>The command line's address, else the variable BRIMHOLD_{LOCALHOST, ALPHA, BETA or PRODUCTION}_URL. It ends with "/".</summary>
    public static string For(BrimholdEnvironment environment) =>
        (
            GameHost.Options.BackendUrl ?? Setting(environment, "URL") ?? GameHost.Options.Installation.BackendUrl
        ).TrimEnd('/') + "/";

    /// <summary>An environment's setting, or null when it is not set. Development shares alpha's.</summary>
    internal static string? Setting(BrimholdEnvironment environment, string name)
    {
        var stage = environment switch
        {
            BrimholdEnvironment.Localhost => "LOCALHOST",
            BrimholdEnvironment.Development or BrimholdEnvironment.Alpha => "ALPHA",
            BrimholdEnvironment.Beta => "BETA",
            _ => "PRODUCTION",
        };
        return Environment.GetEnvironmentVariable($"BRIMHOLD_{stage}_{name}") is { Length: > 0 } value ? value : null;
    }
}
