namespace Brimhold.Matchmaking;

/// <summary>Names a player by their player id.</summary>
public sealed record EntityKey(string Id);
