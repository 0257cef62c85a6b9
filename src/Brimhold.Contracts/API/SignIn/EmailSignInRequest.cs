namespace Brimhold;

/// <summary>The body of a sign-in or sign-up by e-mail.</summary>
public sealed class EmailSignInRequest
{
    public string Email { get; set; } = "";
    public string Password { get; set; } = "";
    public API.CreateAccountRequest? CreateAccountRequest { get; set; }
}
