namespace Brimhold.LocalBackend;

/// <summary>One challenge, as the backend keeps it until it becomes a match or comes to nothing.</summary>
public sealed class MatchRequest(ILiveChannel channel, int requesterId, int receiverId, GameMode mode)
{
    public ILiveChannel Channel => channel;
    public int RequesterId => requesterId;
    public int ReceiverId => receiverId;
    public GameMode Mode => mode;

    /// <summary>The match that its acceptance launched, while its server gets ready.</summary>
    public string? MatchId { get; set; }

    public bool Involves(int userId) => userId == requesterId || userId == receiverId;

    public int OtherThan(int userId) => userId == requesterId ? receiverId : requesterId;
}
