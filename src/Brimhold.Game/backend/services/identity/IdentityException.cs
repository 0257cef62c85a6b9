/*
 * Pairs the identity service's error code with a short description of it.
 */
namespace Brimhold;

/// <summary>A failed call to the identity service.</summary>
/// <param name="details">The names of the parameters that the service found fault with.</param>
public sealed class IdentityException(IdentityErrorCode code, long httpStatus, string message, params string[] details)
    : Exception(message)
{
    public IdentityErrorCode Code { get; } = code;

    /// <summary>
    /// The order of the cases counts: InvalidParams with both "Password" and "Username" in details
    /// reads "Invalid Password". With neither it falls to the last case, as Unavailable does, for
    /// example "Error 400: " and the message.
    /// </summary>
    public string Description =>
        Code switch
        {
            IdentityErrorCode.InvalidParams when details.Contains("Password") => "Invalid Password",
            IdentityErrorCode.InvalidParams when details.Contains("Username") => "Invalid Username",
            IdentityErrorCode.AccountNotFound => "Account Not Found",
            IdentityErrorCode.AccountBanned => "Account Banned",
            IdentityErrorCode.InvalidUsernameOrPassword => "Invalid Username or Password",
            IdentityErrorCode.InvalidUsername => "Invalid Username",
            IdentityErrorCode.InvalidPassword => "Invalid Password",
            _ => $"Error {httpStatus}: {Message}",
        };
}
