/*
 * Registers three routes per provider through one generic helper, whose callers differ only in the
 * body type and in how the user id and device request are read from it. Both sign-in handlers go
 * through Confirm first, which takes the provider's sign-in and then looks up the identity's
 * owner; they part ways on what an owner, or the lack of one, means.
 */
using Brimhold.API;
using Brimhold.StandIns;

namespace Brimhold.LocalBackend;

/// <summary>Signing in with Apple, Google Play or Facebook, and linking those identities to an account.</summary>
public static class ProviderRoutes
{
    public static void Map(Routes routes)
    {
        Map<AppleAuthRequest>(routes, SignInProvider.Apple, body => (body.UserId, body.CreateAccountRequest));
        Map<GooglePlayAuthRequest>(routes, SignInProvider.GooglePlay, body => (body.UserId, body.CreateAccountRequest));
        Map<FacebookAuthRequest>(
            routes,
            SignInProvider.Facebook,
            body => (body.FacebookUserId, body.CreateAccountRequest)
        );
    }

    private static void Map<TBody>(
        Routes routes,
        SignInProvider provider,
        Func<TBody, (string UserId, CreateAccountRequest? Device)> read
    )
    {
        // This name is both a path segment and the key under which Logins links and finds the
        // identity, so renaming an enum member changes the routes and orphans existing links.
        var kind = provider.ToString();
        var path = $"auth/signInWith{kind}/";
        routes.Post(path + "fromSplashScreen", SignIn.Coded(FromSplash), Access.Anyone);
        routes.Post(path + "fromSettings", SignIn.Coded(FromSettings));
        routes.Delete(path + "disconnect", call => Logins.Unlink(call.Work, call.Account, kind));

        string FromSplash(Call call)
        {
            var (userId, device) = read(call.Body<TBody>());
            // Confirm throws before AccountOfDevice can register anything, so an unconfirmed
            // sign-in creates no account.
            if (Confirm(call.Work, provider, userId) is { } owner)
                return SignIn.DeviceIdFor(call.Work, owner, device?.DeviceId);
            Logins.Link(call.Work, SignIn.AccountOfDevice(call, device), kind, userId);
            return Routes.Success;
        }

        // No owner links the identity to the caller, the caller as owner is a repeat that succeeds
        // unchanged, and another owner is refused.
        string FromSettings(Call call)
        {
            var userId = read(call.Body<TBody>()).UserId;
            var owner = Confirm(call.Work, provider, userId);
            if (owner is null)
                Logins.Link(call.Work, call.Account, kind, userId);
            else if (owner != call.Account)
                throw Refusal.Coded(SignIn.AlreadyLinked, "refusal_provider_in_use");
            return Routes.Success;
        }
    }

    /// <summary>Checks with the provider that the user has just signed in, and answers his account if he has one.</summary>
    private static Account? Confirm(Work work, SignInProvider provider, string userId) =>
        ProviderStandIn.TakeSignIn(work, provider, userId)
            ? Logins.FindOwner(work, provider.ToString(), userId)
            : throw Refusal.Coded(SignIn.WrongCredentials, "refusal_provider_unconfirmed");
}
