namespace Brimhold;

/// <summary>The friends and friend requests of an account.</summary>
public sealed class UserFriends
{
    public List<UserFriend> All { get; set; } = [];
}
