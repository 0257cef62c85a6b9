namespace Brimhold;

/// <summary>The body of a sign-in with Google Play.</summary>
public sealed class GooglePlayAuthRequest
{
    public string UserId { get; set; } = "";
    public API.CreateAccountRequest? CreateAccountRequest { get; set; }
}
