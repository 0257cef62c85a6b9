using System.Net.Mail;
using Brimhold.API;
using Microsoft.AspNetCore.Identity;

namespace Brimhold.LocalBackend;

/// <summary>Signing up and in with an e-mail address and a password.</summary>
public static class EmailRoutes
{
    private const int MaxAddressLength = 254;

    private static readonly PasswordHasher<string> Hasher = new();

    public static void Map(Routes routes)
    {
        routes.Post("auth/signUpWithEmail/fromSplashScreen", SignIn.Coded(SignUpFromSplash), Access.Anyone);
        routes.Post("auth/signUpWithEmail/fromSettings", SignIn.Coded(call => SignUp(call, call.Account)));
        routes.Post("auth/signInWithEmail/fromSplashScreen", SignIn.Coded(Switch), Access.Anyone);
        routes.Post("auth/signInWithEmail/fromSettings", SignIn.Coded(SignInFromSettings));
        routes.Post("auth/signInWithEmail/relink", SignIn.Coded(Relink));
        routes.Post("auth/signInWithEmail/switch", SignIn.Coded(Switch));
        routes.Delete("auth/signInWithEmail/disconnect", call => Logins.Unlink(call.Work, call.Account, Logins.Email));
    }

    private static string SignUpFromSplash(Call call) =>
        SignUp(call, SignIn.AccountOfDevice(call, call.Body<EmailSignInRequest>().CreateAccountRequest));

    private static string SignUp(Call call, Account account)
    {
        var (email, password) = Read(call);
        if (email.Length > MaxAddressLength || !MailAddress.TryCreate(email, out var parsed) || parsed.Address != email)
            throw Refusal.Coded(SignIn.InvalidInput, "refusal_email_invalid");
        if (!PasswordRule.IsMetBy(password))
        {
            throw Refusal.Coded(SignIn.InvalidInput, "refusal_password_rule");
        }
        if (Logins.FindOwner(call.Work, Logins.Email, email) is not null)
            throw Refusal.Coded(SignIn.AlreadyLinked, "refusal_email_has_account");
        Logins.Link(call.Work, account, Logins.Email, email, Hasher.HashPassword(email, password));
        return Routes.Success;
    }

    private static string SignInFromSettings(Call call) =>
        Verify(call).Owner == call.Account
            ? Routes.Success
            : throw Refusal.Coded(ErrorResponse.EmailInUseCode, "refusal_email_in_use");

    /// <summary>Moves the address from the account that has it to the caller's.</summary>
    private static string Relink(Call call)
    {
        var (owner, email, passwordHash) = Verify(call);
        Logins.Unlink(call.Work, owner, Logins.Email);
        Logins.Link(call.Work, call.Account, Logins.Email, email, passwordHash);
        return Routes.Success;
    }

    private static string Switch(Call call) => SignIn.DeviceIdFor(call.Work, Verify(call).Owner);

    private static (Account Owner, string Email, string PasswordHash) Verify(Call call)
    {
        var (email, password) = Read(call);
        if (
            Logins.FindPasswordHash(call.Work, email) is not { } hash
            || Hasher.VerifyHashedPassword(email, hash, password) == PasswordVerificationResult.Failed
        )
            throw Refusal.Coded(SignIn.WrongCredentials, "refusal_email_wrong");
        return (Logins.FindOwner(call.Work, Logins.Email, email)!, email, hash);
    }

    /// <summary>Relinking and switching send the fields as typed, so they are trimmed here.</summary>
    private static (string Email, string Password) Read(Call call)
    {
        var request = call.Body<EmailSignInRequest>();
        return (request.Email.Trim().ToLowerInvariant(), request.Password.Trim());
    }
}
