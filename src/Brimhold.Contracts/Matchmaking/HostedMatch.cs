namespace Brimhold.Matchmaking;

/// <summary>The match that the matchmaking service found, and the server that hosts it.</summary>
public sealed class HostedMatch
{
    public string MatchId { get; set; } = "";
    public List<MatchMember> Members { get; set; } = [];
    public ServerDetails? ServerDetails { get; set; }
}
