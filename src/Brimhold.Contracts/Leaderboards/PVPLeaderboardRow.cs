/*
 * Carries one player's row; its rank is its position in AllLeaderboards.PVP, not a member here.
 */
namespace Brimhold.Leaderboards;

/// <summary>A place in the trophy ranking.</summary>
public sealed class PVPLeaderboardRow
{
    public int UserId { get; set; }
    public string Username { get; set; } = "";
    public string Avatar { get; set; } = "";
    public string AvatarFrame { get; set; } = "";
    public int TrophyCount { get; set; }
}
