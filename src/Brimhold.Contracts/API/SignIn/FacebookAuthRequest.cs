namespace Brimhold;

/// <summary>The body of a sign-in with Facebook.</summary>
public sealed class FacebookAuthRequest
{
    public string FacebookUserId { get; set; } = "";
    public string? TokenString { get; set; }
    public string? Permissions { get; set; }
    public API.CreateAccountRequest? CreateAccountRequest { get; set; }
}
