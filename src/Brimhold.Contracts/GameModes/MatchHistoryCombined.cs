/*
 * Holds one match flat, pairing the player's name, looks, trophies, critical damage and cards with
 * Opponent twins. COOPMatchHistoryCombined and PVPMatchHistoryCombined derive from it and add what
 * belongs to their mode, such as rounds or the trophy change.
 */
namespace Brimhold.GameModes;

/// <summary>One row of a player's match history, with both sides as they were at the time.</summary>
public class MatchHistoryCombined
{
    public int Id { get; set; }
    public string MatchId { get; set; } = "";
    public int UserId { get; set; }
    public string PlayerName { get; set; } = "";
    public string PlayerAvatar { get; set; } = "";
    public string PlayerAvatarFrame { get; set; } = "";
    public int OpponentUserId { get; set; }
    public string OpponentName { get; set; } = "";
    public string OpponentAvatar { get; set; } = "";
    public string OpponentAvatarFrame { get; set; } = "";

    /// <summary>In seconds.</summary>
    public int Duration { get; set; }
    public int TrophyCount { get; set; }
    public int OpponentTrophyCount { get; set; }
    public int CriticalDamage { get; set; }
    public int OpponentCriticalDamage { get; set; }
    /// <summary>
    /// Each side has five numbered unit slots and one ability; a slot left unset reads as the
    /// CardId whose value is 0.
    /// </summary>
    public CardId UnitId1 { get; set; }
    public CardId OpponentUnitId1 { get; set; }
    public CardId UnitId2 { get; set; }
    public CardId OpponentUnitId2 { get; set; }
    public CardId UnitId3 { get; set; }
    public CardId OpponentUnitId3 { get; set; }
    public CardId UnitId4 { get; set; }
    public CardId OpponentUnitId4 { get; set; }
    public CardId UnitId5 { get; set; }
    public CardId OpponentUnitId5 { get; set; }
    public CardId AbilityId { get; set; }
    public CardId OpponentAbilityId { get; set; }
    /// <summary>
    /// Rewards have no Opponent twin; relic and ruby rewards sit in the derived types.
    /// </summary>
    public int GoldReward { get; set; }
    public int ShardReward { get; set; }
    /// <summary>
    /// Has no initializer, unlike the date in MatchDesync, so it reads DateTime.MinValue until set.
    /// </summary>
    public DateTime DateCreated { get; set; }
}
