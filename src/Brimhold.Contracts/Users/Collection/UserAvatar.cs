namespace Brimhold.Users;

/// <summary>An avatar or an avatar frame that the player owns until it expires.</summary>
public sealed class UserAvatar
{
    public const string FramePrefix = "AvatarFrame_";

    public int Id { get; set; }
    public int UserId { get; set; }
    public string AvatarId { get; set; } = "";
    public int RubyCost { get; set; }
    public DateTime DateExpires { get; set; } = DateTime.MaxValue;
    public DateTime DateCreated { get; set; } = RunningGame.UtcNow;

    public bool IsFrame => AvatarId.StartsWith(FramePrefix, StringComparison.Ordinal);
}
