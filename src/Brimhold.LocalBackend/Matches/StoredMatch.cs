namespace Brimhold.LocalBackend;

/// <summary>A match as the backend remembers it.</summary>
/// <param name="Details">The two sides as they were when it was made, without their join tokens.</param>
/// <param name="OwnerId">The player who made it and hosts it himself, or null if a match server does.</param>
/// <param name="Rewards">The answer that was given to its result, or null while it has none.</param>
/// <param name="IsCancelled">It was called off, and takes no result.</param>
public sealed record StoredMatch(MatchDetails Details, int? OwnerId, string? Rewards, bool IsCancelled);
