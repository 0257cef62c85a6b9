namespace Brimhold.GameModes;

/// <summary>What the host reports to the backend when a match ends.</summary>
public class MatchResult
{
    public string MatchId { get; set; } = "";

    /// <summary>In seconds of match time.</summary>
    public float GameDuration { get; set; }

    /// <summary>By client id; null when a player left before the start.</summary>
    public List<ZoneStatistics>? ZoneStats { get; set; }

    /// <summary>The first and the second player's entry.</summary>
    public List<UserMatchDetails> UserMatchDetails { get; set; } = [];
}
