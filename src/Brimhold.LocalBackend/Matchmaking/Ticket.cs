namespace Brimhold.LocalBackend;

/// <summary>One player's search for a match in one mode.</summary>
public sealed class Ticket(int userId, GameMode mode, DateTime created)
{
    public string Id { get; } = Guid.NewGuid().ToString();
    public int UserId => userId;
    public GameMode Mode => mode;

    /// <summary>When it was made as the player's calendar tells it, which he is shown.</summary>
    public DateTime Created { get; } = created;

    /// <summary>
    /// When it was made and last polled, as timestamps of the backend's clock that only goes forward, by which the bot
    /// wait and the ticket's life are timed.
    /// </summary>
    public long Began { get; init; }

    public long LastPolled { get; set; }

    /// <summary>The address block of the owner's last poll.</summary>
    public string Block { get; set; } = "";

    /// <summary>The match that was found, or null while the player waits.</summary>
    public LiveMatch? Match { get; set; }

    /// <summary>The player has been told where the server is, and may be on his way there.</summary>
    public bool WasServed { get; set; }

    /// <summary>
    /// Why a match that could be made waits for a server, as the key of the message that its owner is shown; null
    /// while none waits.
    /// </summary>
    public string? ServerWait { get; set; }

    /// <summary>The ticket as its owner sees it. Nothing of the match is told until its server is ready.</summary>
    public MatchmakingTicket Describe()
    {
        var ticket = new MatchmakingTicket
        {
            Id = Id,
            TicketId = Id,
            UserId = userId,
            GameMode = mode,
            QueueName = mode.ToString(),
            DateCreated = Created,
            Status = Match?.Phase switch
            {
                null when ServerWait is not null => TicketStatus.WaitingForServer,
                null => TicketStatus.Created,
                MatchPhase.Launching => TicketStatus.WaitingForServer,
                MatchPhase.Ready => TicketStatus.Matched,
                _ => TicketStatus.Canceled,
            },
            Message = Match is null ? ServerWait : null,
        };
        if (Match is not { Phase: MatchPhase.Ready, Details: var details, Server: { } server })
            return ticket;

        var isFirst = details.Player1.UserId == userId;
        var opponent = isFirst ? details.Player2 : details.Player1;
        ticket.ReadyForPlayers = true;
        ticket.MatchId = details.MatchId;
        ticket.Token = isFirst ? details.Player1Token : details.Player2Token;
        ticket.BotUserId = opponent.IsBot ? opponent.UserId : 0;
        ticket.PlayFabMatch = Hosted(details.MatchId, details.Player1.PlayerId, details.Player2.PlayerId);
        ticket.PlayFabMatch.ServerDetails = new(server.Address.ToString(), [new(Match.Port)]);
        return ticket;
    }

    public static HostedMatch Hosted(string matchId, string firstPlayerId, string secondPlayerId) =>
        new() { MatchId = matchId, Members = [new(new(firstPlayerId)), new(new(secondPlayerId))] };
}
