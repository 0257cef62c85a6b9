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

    /// <summary>Raised on every assignment, even of the same value.</summary>
    public event Action? IsOnlineChanged;

    /// <inheritdoc cref="IsOnlineChanged"/>
    public event Action? IsAvailableChanged;

    /// <summary>Whether the friend is connected. The backend tells it with the account, and the live channel after.</summary>
    public bool IsOnline
    {
        get;
        set
        {
            field = value;
            IsOnlineChanged?.Invoke();
        }
    }

    /// <summary>Whether the friend may be asked for a match: connected, in the menu and not looking for one.</summary>
    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            IsAvailableChanged?.Invoke();
        }
    }
}
