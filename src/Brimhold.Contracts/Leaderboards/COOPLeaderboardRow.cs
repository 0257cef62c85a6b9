/*
 * Carries one match as a flat row, with its two players side by side in members prefixed User1 and
 * User2. The row holds no rank: its place in AllLeaderboards.COOP, first place first, is the rank.
 * Json uses the member names as keys, so a renamed member no longer matches JSON written earlier
 * and keeps its default when that is read.
 */
namespace Brimhold.Leaderboards;

/// <summary>A match in the ranking by rounds survived.</summary>
public sealed class COOPLeaderboardRow
{
    public string MatchId { get; set; } = "";
    public int User1UserId { get; set; }
    public string User1Username { get; set; } = "";
    public string User1Avatar { get; set; } = "";
    public string User1AvatarFrame { get; set; } = "";
    public int User1TrophyCount { get; set; }
    public int User1CriticalDamage { get; set; }
    public CardId User1CardId1 { get; set; }
    public CardId User1CardId2 { get; set; }
    public CardId User1CardId3 { get; set; }
    public CardId User1CardId4 { get; set; }
    public CardId User1CardId5 { get; set; }
    public CardId User1AbilityId { get; set; }
    /// <summary>
    /// Mirrors the User1 members one for one, so a change to either set needs its twin.
    /// </summary>
    public int User2UserId { get; set; }
    public string User2Username { get; set; } = "";
    public string User2Avatar { get; set; } = "";
    public string User2AvatarFrame { get; set; } = "";
    public int User2TrophyCount { get; set; }
    public int User2CriticalDamage { get; set; }
    public CardId User2CardId1 { get; set; }
    public CardId User2CardId2 { get; set; }
    public CardId User2CardId3 { get; set; }
    public CardId User2CardId4 { get; set; }
    public CardId User2CardId5 { get; set; }
    public CardId User2AbilityId { get; set; }
    public int Rounds { get; set; }

    /// <summary>In seconds.</summary>
    public int Duration { get; set; }
    public DateTime DateCreated { get; set; }
}
