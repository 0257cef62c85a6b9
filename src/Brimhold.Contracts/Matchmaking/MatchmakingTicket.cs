namespace Brimhold.Matchmaking;

/// <summary>A player's place in the queue, polled until a match server is ready.</summary>
public sealed class MatchmakingTicket
{
    public string Id { get; set; } = "";
    public int UserId { get; set; }
    public GameMode GameMode { get; set; }
    public string QueueName { get; set; } = "";

    /// <summary>The id by which the ticket is cancelled.</summary>
    public string TicketId { get; set; } = "";
    public string? MatchId { get; set; }

    /// <summary>The join token for the match server. Never log it.</summary>
    public string? Token { get; set; }
    public int BotUserId { get; set; }

    /// <summary>One of <see cref="TicketStatus"/>.</summary>
    public string Status { get; set; } = "";
    public DateTime DateCreated { get; set; }
    public bool ReadyForPlayers { get; set; }

    /// <summary>What the player is told while he waits, when the wait is out of the ordinary; otherwise null.</summary>
    public string? Message { get; set; }
    public HostedMatch? PlayFabMatch { get; set; }

    /// <summary>The matchmaking service's own ticket, carried along unread.</summary>
    public object? PlayFabTicket { get; set; }

    public bool IsBotMatch => BotUserId != 0;
}
