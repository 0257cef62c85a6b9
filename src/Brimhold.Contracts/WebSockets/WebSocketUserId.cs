namespace Brimhold.WebSockets;

/// <summary>Another player, named by his account's user id.</summary>
public sealed class WebSocketUserId
{
    public int UserId { get; set; }
}
