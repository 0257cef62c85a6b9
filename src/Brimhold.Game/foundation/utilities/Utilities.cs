namespace Brimhold;

/// <summary>The program's role and environment, and small helpers that many areas share.</summary>
public static partial class Utilities
{
    private static BrimholdEnvironment _environment;

    static Utilities() => ProcessState.OnReset(() => _environment = BrimholdEnvironment.None);

    /// <summary>Always false: the game is never run inside an editor of its scenes.</summary>
    public static bool IsEditor => false;
    public static bool IsServerBuild => GameHost.Options.IsServer;
    public static bool IsPlayfabServer => GameHost.Options.IsHostedServer;
    public static bool IsIOS => GameHost.Options.Platform == DevicePlatform.IOS;
    public static bool IsAndroid => GameHost.Options.Platform == DevicePlatform.Android;
    public static bool IsWindows => GameHost.Options.Platform == DevicePlatform.Desktop && OperatingSystem.IsWindows();
    public static bool IsMobileDevice => IsIOS || IsAndroid;
    public static bool IsMobileDeviceOrEditor => IsMobileDevice || IsEditor;

    /// <summary>Production, unless it was set or BRIMHOLD_ENVIRONMENT says "Localhost".</summary>
    public static BrimholdEnvironment BH_Environment
    {
        get => _environment == BrimholdEnvironment.None ? _environment = ReadEnvironment() : _environment;
        set => _environment = value;
    }

    public static bool IsDevEnvironment =>
        BH_Environment is BrimholdEnvironment.Localhost or BrimholdEnvironment.Development;
    public static bool IsAlpha => IsDevEnvironment || BH_Environment == BrimholdEnvironment.Alpha;
    public static bool IsBeta => BH_Environment == BrimholdEnvironment.Beta;
    public static bool IsProduction => BH_Environment == BrimholdEnvironment.Production;

    /// <summary>How many tier-1 heroes went into a hero of that tier.</summary>
    public static int TierPowerOfTwo(int tier) => 1 << (tier - 1);

    /// <summary>The whole percentage, at most 100, rounded down to a multiple of the step.</summary>
    public static int GetRoundedPercent(float numerator, float denominator, int step)
    {
        var percent = (int)MathF.Min(MathF.Floor(numerator / denominator * 100), 100);
        return step == 0 ? 0 : percent / step * step;
    }

    private static BrimholdEnvironment ReadEnvironment() =>
        Environment.GetEnvironmentVariable("BRIMHOLD_ENVIRONMENT") == "Localhost"
            ? BrimholdEnvironment.Localhost
            : BrimholdEnvironment.Production;
}
