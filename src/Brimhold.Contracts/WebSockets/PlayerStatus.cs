namespace Brimhold.WebSockets;

/// <summary>Whether a player is connected, and whether he may be asked for a match.</summary>
public sealed class PlayerStatus
{
    public int UserId { get; set; }
    public bool IsOnline { get; set; }
    public bool IsAvailable { get; set; }
}
