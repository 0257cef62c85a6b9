/*
 * Carries an Apple sign-in, in which UserId starts as an empty string while the other members stay
 * null until they are set.
 */
namespace Brimhold;

/// <summary>The body of a sign-in with Apple.</summary>
public sealed class AppleAuthRequest
{
    public string UserId { get; set; } = "";
    public string? Code { get; set; }
    public string? IdToken { get; set; }
    public string? FullName { get; set; }
    public string? Email { get; set; }
    public API.CreateAccountRequest? CreateAccountRequest { get; set; }
}
