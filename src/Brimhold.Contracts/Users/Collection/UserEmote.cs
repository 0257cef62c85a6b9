namespace Brimhold.Users;

/// <summary>An emote that the player owns until it expires.</summary>
public sealed class UserEmote
{
    public int Id { get; set; }
    public int UserId { get; set; }
    public string EmoteId { get; set; } = "";
    public int RubyCost { get; set; }
    public DateTime DateExpires { get; set; } = DateTime.MaxValue;
    public DateTime DateCreated { get; set; } = RunningGame.UtcNow;
}
