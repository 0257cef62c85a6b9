/*
 * Carries the name, looks, trophies and rank that clan records show for a player;
 * ClanClassWithBasicInfo puts a blank one in place of null.
 */
namespace Brimhold.Clans;

/// <summary>A clan member's name card.</summary>
public sealed class ClanMemberBasicInfo
{
    public int UserId { get; set; }
    public int ClanId { get; set; }
    public string Username { get; set; } = "";
    public string Avatar { get; set; } = "";
    public string AvatarFrame { get; set; } = "";
    public int TrophyCount { get; set; }
    public ClanRole Role { get; set; }
    public DateTime LastActivity { get; set; }
}
