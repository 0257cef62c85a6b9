using System.Net.Mail;
using Brimhold.API;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Identity;

namespace Brimhold.LocalBackend;

/// <summary>
/// Signing up and in with an e-mail address and a password. A password is hashed and checked between two
/// transactions, since that takes long enough to hold every other player up.
/// </summary>
public static class EmailRoutes
{
    private const int MaxAddressLength = 254;
    private const string WrongCredentials = "refusal_email_wrong";

    private static readonly PasswordHasher<string> Hasher = new();

    /// <param name="clock">The backend's clock that only goes forward, by which guesses are held back.</param>
    public static void Map(Routes routes, TimeProvider clock)
    {
        var checks = new PasswordChecks(new PasswordLane(), clock);
        Post(routes, "auth/signUpWithEmail/fromSplashScreen", steps => SignUpFromSplash(steps, checks), Access.Anyone);
        Post(
            routes,
            "auth/signUpWithEmail/fromSettings",
            steps => SignUp(steps, checks, _ => { }, call => call.Account)
        );
        Post(routes, "auth/signInWithEmail/fromSplashScreen", steps => Switch(steps, checks), Access.Anyone);
        Post(routes, "auth/signInWithEmail/fromSettings", steps => SignInFromSettings(steps, checks));
        Post(routes, "auth/signInWithEmail/relink", steps => Relink(steps, checks));
        Post(routes, "auth/signInWithEmail/switch", steps => Switch(steps, checks));
        routes.Delete("auth/signInWithEmail/disconnect", call => Logins.Unlink(call.Work, call.Account, Logins.Email));
    }

    private static void Post(
        Routes routes,
        string pattern,
        Func<Steps, Task<string>> handler,
        Access access = Access.Player
    ) => routes.InSteps(HttpMethods.Post, pattern, SignIn.CodedInSteps(handler), access);

    /// <summary>The device's new account is counted before the password is hashed, so that a refused one costs no hash.</summary>
    public static Task<string> SignUpFromSplash(Steps steps, PasswordChecks checks) =>
        SignUp(
            steps,
            checks,
            call => SignIn.CountAccountAhead(call, call.Body<EmailSignInRequest>().CreateAccountRequest),
            call => SignIn.AccountOfDevice(call, call.Body<EmailSignInRequest>().CreateAccountRequest)
        );

    /// <summary>
    /// Whoever chose the password knows it, so his address goes first to its checks as one that gave it. All that costs
    /// nothing is checked before the hash: the form, the address already taken, and what the caller admits.
    /// </summary>
    private static async Task<string> SignUp(
        Steps steps,
        PasswordChecks checks,
        Action<Call> admit,
        Func<Call, Account> accountOf
    )
    {
        var (email, password) = Read(steps);
        if (email.Length > MaxAddressLength || !MailAddress.TryCreate(email, out var parsed) || parsed.Address != email)
            throw Refusal.Coded(SignIn.InvalidInput, "refusal_email_invalid");
        if (!PasswordRule.IsMetBy(password))
        {
            throw Refusal.Coded(SignIn.InvalidInput, "refusal_password_rule");
        }
        steps.Run(call =>
        {
            RefuseIfTaken(call, email);
            admit(call);
        });
        var hash = await checks.Hash(steps.Settings, steps.SenderBlock, () => Hasher.HashPassword(email, password));
        var answer = steps.Run(call =>
        {
            var account = accountOf(call);
            RefuseIfTaken(call, email);
            Logins.Link(call.Work, account, Logins.Email, email, hash);
            return Routes.Success;
        });
        checks.Passed(steps.SenderAddress, email);
        return answer;
    }

    private static void RefuseIfTaken(Call call, string email)
    {
        if (Logins.FindOwner(call.Work, Logins.Email, email) is not null)
            throw Refusal.Coded(SignIn.AlreadyLinked, "refusal_email_has_account");
    }

    private static async Task<string> SignInFromSettings(Steps steps, PasswordChecks checks)
    {
        var verified = await Verify(steps, checks);
        return steps.Run(call =>
            Owner(call, verified) == call.Account
                ? Routes.Success
                : throw Refusal.Coded(ErrorResponse.EmailInUseCode, "refusal_email_in_use")
        );
    }

    /// <summary>Moves the address from the account that has it to the caller's.</summary>
    private static async Task<string> Relink(Steps steps, PasswordChecks checks)
    {
        var verified = await Verify(steps, checks);
        return steps.Run(call =>
        {
            Logins.Unlink(call.Work, Owner(call, verified), Logins.Email);
            Logins.Link(call.Work, call.Account, Logins.Email, verified.Email, verified.PasswordHash);
            return Routes.Success;
        });
    }

    private static async Task<string> Switch(Steps steps, PasswordChecks checks)
    {
        var verified = await Verify(steps, checks);
        var device = steps.Body<EmailSignInRequest>().CreateAccountRequest?.DeviceId;
        return steps.Run(call => SignIn.DeviceIdFor(call.Work, Owner(call, verified), device));
    }

    /// <summary>Checks the password against the stored hash, in turn and outside every transaction.</summary>
    private static async Task<(string Email, string PasswordHash)> Verify(Steps steps, PasswordChecks checks)
    {
        var (email, password) = Read(steps);
        // The first step admits the caller, so that nobody who may not call the route spends a check.
        var hash = steps.Run(call => Logins.FindPasswordHash(call.Work, email));
        var (address, block) = (steps.SenderAddress, steps.SenderBlock);
        await checks.Take(steps.Settings, address, block, email);
        var isRight =
            hash is not null
            && await checks.Hash(steps.Settings, block, () => Hasher.VerifyHashedPassword(email, hash, password))
                != PasswordVerificationResult.Failed;
        if (!isRight)
        {
            checks.Missed(steps.Settings, block, email);
            throw Refusal.Coded(SignIn.WrongCredentials, WrongCredentials);
        }
        checks.Passed(address, email);
        return (email, hash!);
    }

    /// <summary>The address's account, as long as it still has the password that was checked.</summary>
    private static Account Owner(Call call, (string Email, string PasswordHash) verified) =>
        Logins.FindPasswordHash(call.Work, verified.Email) == verified.PasswordHash
            ? Logins.FindOwner(call.Work, Logins.Email, verified.Email)!
            : throw Refusal.Coded(SignIn.WrongCredentials, WrongCredentials);

    /// <summary>Relinking and switching send the fields as typed, so they are trimmed here.</summary>
    private static (string Email, string Password) Read(Steps steps)
    {
        var request = steps.Body<EmailSignInRequest>();
        return (request.Email.Trim().ToLowerInvariant(), request.Password.Trim());
    }
}
