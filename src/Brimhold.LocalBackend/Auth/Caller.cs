namespace Brimhold.LocalBackend;

/// <summary>Whom a key or token stands for: a player, or else a match server.</summary>
/// <param name="Account">The player, or null for a server.</param>
/// <param name="MatchId">The one match that a server may touch, or null if it may touch all.</param>
public sealed record Caller(Account? Account, string? MatchId = null)
{
    public bool IsServer => Account is null;
}
