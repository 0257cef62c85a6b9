namespace Brimhold.Matchmaking;

/// <summary>Where a match server listens. Players connect to the first port.</summary>
public sealed record ServerDetails(string IPV4Address, List<ServerPort> Ports);
