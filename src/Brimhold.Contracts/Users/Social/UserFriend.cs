namespace Brimhold.Users;

/// <summary>A friendship or a request for one, as the account's owner sees it.</summary>
public sealed class UserFriend
{
    public const string Active = "Active";
    public const string OutgoingRequest = "OutgoingRequest";
    public const string IncomingRequest = "IncomingRequest";

    public int Id { get; set; }
    public int UserId { get; set; }
    public int FriendUserId { get; set; }
    public string FriendUsername { get; set; } = "";
    public string FriendAvatar { get; set; } = "";
    public string FriendAvatarFrame { get; set; } = "";
    public int FriendTrophyCount { get; set; }
    public string Status { get; set; } = "";
    public DateTime? DateAccepted { get; set; }
    public DateTime? DateDeleted { get; set; }
    public DateTime DateCreated { get; set; } = RunningGame.UtcNow;
}
