namespace Brimhold;

/// <summary>One attempt to find a match: it polls the ticket and reports what becomes of it.</summary>
public sealed class MatchmakingManager(GameMode gameMode)
{
    private MatchmakingTicket? _ticket;
    private HostedMatch? _cachedPlayFabMatch;
    private bool _isCancelled;

    public event Action<string>? StatusChanged;
    public event Action? TicketCancelled;

    /// <summary>A poll failed. <see cref="TicketCancelled"/> follows.</summary>
    public event Action<Exception>? TicketErrored;
    public event Action<MatchmakingTicket>? ReadyForPlayers;

    /// <summary>The backend has something to say of the wait, or no longer has: see <see cref="Message"/>.</summary>
    public event Action? MessageChanged;

    /// <summary>What the backend says of an unusual wait, such as one for a free server; null for an ordinary one.</summary>
    public string? Message { get; private set; }

    public bool BusyPolling { get; private set; }

    /// <summary>One of <see cref="TicketStatus"/>.</summary>
    public string Status
    {
        get;
        private set
        {
            var previous = field;
            field = value;
            StatusChanged?.Invoke(value);
            CatLogger.Log(LogCategory.Matchmaking, $"Ticket Status Changed from {previous} to {value}");
        }
    } = TicketStatus.None;

    public void PollTicket() => Poll().Forget();

    /// <summary>If the backend refuses, the attempt goes on.</summary>
    public void CancelTicket()
    {
        if (_ticket is not null)
            Cancel(_ticket).Quietly();
    }

    private async Task Poll()
    {
        BusyPolling = true;
        CatLogger.Trace(LogCategory.Matchmaking, "Polling ticket");
        try
        {
            HandleTicket(await API.Matchmaking.GetTicket(gameMode));
        }
        catch (Exception exception)
        {
            CatLogger.Trace(LogCategory.Matchmaking, "Polling ticket error");
            if (!_isCancelled)
                TicketErrored?.Invoke(exception);
            HandleTicketCancelled();
        }
        finally
        {
            BusyPolling = false;
        }
    }

    private void HandleTicket(MatchmakingTicket ticket)
    {
        CatLogger.Trace(LogCategory.Matchmaking, "Polling ticket response");
        if (_isCancelled)
        {
            // This poll crossed the cancellation, and may have put the player back in the queue.
            if (ticket.TicketId != _ticket?.TicketId)
                API.Matchmaking.CancelTicket(ticket.TicketId).Quietly();
            return;
        }

        _ticket = ticket;
        // Later answers may leave the match out.
        _cachedPlayFabMatch = ticket.PlayFabMatch ??= _cachedPlayFabMatch;
        if (ticket.Status != Status)
            Status = ticket.Status;
        if (ticket.Message != Message)
        {
            Message = ticket.Message;
            MessageChanged?.Invoke();
        }

        if (ticket is { ReadyForPlayers: true, PlayFabMatch: not null })
            ReadyForPlayers?.Invoke(ticket);
        else if (TicketStatus.IsCancelled(ticket.Status))
            HandleTicketCancelled();
    }

    private async Task Cancel(MatchmakingTicket ticket)
    {
        await API.Matchmaking.CancelTicket(ticket.TicketId);
        HandleTicketCancelled();
    }

    private void HandleTicketCancelled()
    {
        if (_isCancelled)
            return;
        _isCancelled = true;
        TicketCancelled?.Invoke();
        Status = TicketStatus.Cancelled;
        Logger.Log("Matchmaking Cancelled");
    }
}
