namespace Brimhold.Users;

/// <summary>Which sign-in identities are linked to the account.</summary>
public sealed class UserAuthProviders
{
    public bool EmailEnabled { get; set; }
    public bool AppleEnabled { get; set; }
    public bool GooglePlayEnabled { get; set; }
    public bool FacebookEnabled { get; set; }
}
