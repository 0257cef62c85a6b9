/*
 * Holds lifetime match counters and derives the PVP win rate from them.
 */
namespace Brimhold.Users;

/// <summary>Lifetime match statistics.</summary>
public sealed class UserStats
{
    public int UserId { get; set; }
    public int PvPGamesPlayed { get; set; }
    public int PvPWins { get; set; }
    public int PvPLosses { get; set; }
    public int COOPGamesPlayed { get; set; }
    public int COOPHighestRound { get; set; }
    public int COOPTotalRounds { get; set; }
    public DateTime DateCreated { get; set; }

    /// <summary>
    /// A fraction, not a percentage: 3 wins in 4 games give 0.75.
    /// </summary>
    public double PvPWinRate => PvPGamesPlayed == 0 ? 1 : (double)PvPWins / PvPGamesPlayed;
}
