namespace Brimhold;

/// <summary>
/// What one match server costs the machine that hosts it, as a fleet of them measured side by side shows. The backend
/// sizes its ceiling of servers by it, and the hosting benches set what they measure beside it.
/// </summary>
public static class MatchServerCost
{
    /// <summary>
    /// A server's proportional memory, which counts the pages that all servers share once among them, into a busy match:
    /// 32.1 MB as last measured, rounded up.
    /// </summary>
    public const int Megabytes = 33;
}
