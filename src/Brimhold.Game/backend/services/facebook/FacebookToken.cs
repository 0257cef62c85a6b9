namespace Brimhold;

/// <summary>The access token of a Facebook session. It is not a record, so that it never prints itself.</summary>
public sealed class FacebookToken(string userId, string tokenString, IReadOnlyList<string> permissions)
{
    public string UserId { get; } = userId;
    public string TokenString { get; } = tokenString;
    public IReadOnlyList<string> Permissions { get; } = permissions;
}
