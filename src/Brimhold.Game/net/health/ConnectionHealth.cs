namespace Brimhold.ConnectionLogic;

/// <summary>How well a client keeps up with the host.</summary>
public enum ConnectionHealth
{
    Healthy = 0,

    /// <summary>Far behind; the host waits for it.</summary>
    Lagging = 1,

    /// <summary>The host has stopped waiting, and the match runs on while it catches up.</summary>
    Lagout = 2,
    Disconnected = 5,
}
