namespace Brimhold.Matchmaking;

/// <summary>One of the two players of a hosted match.</summary>
public sealed record MatchMember(EntityKey Entity);
