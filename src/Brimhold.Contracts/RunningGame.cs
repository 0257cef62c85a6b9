using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brimhold;

/// <summary>Where the game installs itself for its records. In the backend it stays empty and setters only store.</summary>
public static class RunningGame
{
    public static IRunningGame? Current { get; set; }

    internal static IRunningGame Required =>
        Current ?? throw new InvalidOperationException("This member is only available inside the game.");

    /// <summary>The backend, which shows no numbers to a player, writes them in the invariant culture.</summary>
    internal static CultureInfo Culture => Current?.Culture ?? CultureInfo.InvariantCulture;

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The backend, where no game runs, keeps the real date.")]
    internal static DateTime UtcNow => Current?.UtcNow ?? DateTime.UtcNow;
}
