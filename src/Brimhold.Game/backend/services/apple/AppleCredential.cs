namespace Brimhold;

/// <summary>What Apple answers. A stored password has a user id and nothing else.</summary>
public sealed class AppleCredential(string userId)
{
    public string UserId { get; } = userId;
    public string? Code { get; init; }
    public string? IdToken { get; init; }
    public string? FullName { get; init; }
    public string? Email { get; init; }

    public bool IsStoredPassword => IdToken is null;
}
