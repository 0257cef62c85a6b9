namespace Brimhold;

/// <summary>The boards of the leaderboard popup.</summary>
public enum LeaderboardTabType
{
    None = 0,
    PVP = 1,
    COOP = 2,
    Crit = 3,
}
