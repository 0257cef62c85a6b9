/*
 * Carries a player's name, looks and trophy count as plain values, without any logic.
 */
namespace Brimhold.Users;

/// <summary>Another player's name card.</summary>
public sealed class UserBasicInfo
{
    public string Username { get; set; } = "";
    public string Avatar { get; set; } = "";
    public string AvatarFrame { get; set; } = "";
    public int TrophyCount { get; set; }
}
