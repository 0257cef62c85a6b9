/*
 * Carries a player's public figures as plain settable members, which Json stores and reads back,
 * and derives the win rate from two of them.
 */
namespace Brimhold.Players;

/// <summary>What anyone may see of a player.</summary>
public sealed class PlayerProfile
{
    public int UserId { get; set; }
    public string Username { get; set; } = "";
    public string Avatar { get; set; } = "";
    public string AvatarFrame { get; set; } = "";
    public bool AllowInvitations { get; set; }
    public int TrophyCount { get; set; }
    public int TrophyCountSeasonHighest { get; set; }
    public int TrophyCountLastSeasonHighest { get; set; }
    public int TrophyCountAllTimeHighest { get; set; }
    public int CriticalDamage { get; set; }
    public int PVPWins { get; set; }
    public int PVPLosses { get; set; }
    public int COOPGamesPlayed { get; set; }
    public int COOPTotalRounds { get; set; }
    public int COOPHighestRound { get; set; }
    public int HeroesUnlocked { get; set; }
    public int AbilitiesUnlocked { get; set; }
    public Clan? Clan { get; set; }
    public ClanMember? ClanMember { get; set; }

    /// <summary>
    /// Computed anew at each read from the PVP counts alone. Having no setter, it is written by
    /// Json.Options but left out by Json.StoredOptions.
    /// </summary>
    public string WinRate => WinRates.Text(PVPWins, PVPLosses);
}
