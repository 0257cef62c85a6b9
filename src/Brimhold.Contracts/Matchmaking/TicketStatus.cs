namespace Brimhold.Matchmaking;

/// <summary>The states of a matchmaking ticket.</summary>
public static class TicketStatus
{
    /// <summary>The client's own state before the first answer.</summary>
    public const string None = "None";
    public const string Created = "Created";
    public const string WaitingForMatch = "WaitingForMatch";
    public const string Matched = "Matched";
    public const string WaitingForServer = "WaitingForServer";
    public const string Canceled = "Canceled";
    public const string Cancelled = "Cancelled";

    /// <summary>Both spellings are in use.</summary>
    public static bool IsCancelled(string? status) => status is Canceled or Cancelled;
}
