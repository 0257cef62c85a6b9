namespace Brimhold;

/// <summary>
/// The backend's clock as the game can tell it: the device's clock, moved by how far the backend's stood from it
/// when it last said. Countdowns to what the backend decides (resets, expiries, a season's end) run on it, and so do
/// the dates that the game writes into its copy of the account.
/// </summary>
public static class ServerClock
{
    private static TimeSpan _offset;

    static ServerClock() => ProcessState.OnReset(() => _offset = TimeSpan.Zero);

    public static DateTime UtcNow => Time.UtcNow + _offset;

    /// <summary>How far the backend's clock stands ahead of the device's.</summary>
    public static TimeSpan Offset => _offset;

    /// <summary>Takes the time that an answer carried; one that carries none leaves the clock as it was.</summary>
    public static void Learn(VersionData version)
    {
        if (version.ServerTime != default)
            _offset = version.ServerTime - Time.UtcNow;
    }
}
