namespace Brimhold.Matchmaking;

/// <summary>A port of a match server.</summary>
public sealed record ServerPort(int Num);
