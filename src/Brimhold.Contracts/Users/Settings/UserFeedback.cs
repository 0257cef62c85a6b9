namespace Brimhold.Users;

/// <summary>A message from a player to the makers.</summary>
public sealed class UserFeedback
{
    public string Category { get; set; } = "";
    public string Message { get; set; } = "";
}
