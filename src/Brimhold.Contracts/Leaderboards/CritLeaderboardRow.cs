/*
 * Carries one player's row, ranked by its position in AllLeaderboards.Crit.
 */
namespace Brimhold.Leaderboards;

/// <summary>A place in the critical-damage ranking.</summary>
public sealed class CritLeaderboardRow
{
    public int UserId { get; set; }
    public string Username { get; set; } = "";
    public string Avatar { get; set; } = "";
    public string AvatarFrame { get; set; } = "";
    /// <summary>
    /// JSON numbers above 32767 fail to deserialize.
    /// </summary>
    public short CriticalDamage { get; set; }
}
