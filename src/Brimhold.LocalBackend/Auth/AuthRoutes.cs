/*
 * Leads a device to a bearer token in two steps. A client first gets an API key from the find or
 * create route, both of which go through Prove, and then trades it for a token. Those three routes
 * admit anyone, since their callers hold no token yet.
 */
using Brimhold.API;
using Brimhold.StandIns;

namespace Brimhold.LocalBackend;

/// <summary>From a device's identity to an API key, and from the key to a bearer token.</summary>
public static class AuthRoutes
{
    public static void Map(Routes routes)
    {
        routes.Post("auth/tryFindExistingPlayer", FindExisting, Access.Anyone);
        routes.Post("auth/create", Create, Access.Anyone);
        routes.Get("auth/token", Token, Access.Anyone);
        routes.Post("auth/validate/{playerId}", Validate);
    }

    /// <summary>Player ids are no secret, so only the device id proves that the ids in a request are the sender's.</summary>
    public static IdentityLogin Prove(Work work, CreateAccountRequest request)
    {
        var identity = IdentityStandIn.Find(work, request.DeviceId);
        if (
            identity is null
            || identity.PlayerId != request.PlayerId
            || identity.MasterPlayerId != request.MasterPlayerId
        )
            throw new Refusal("refusal_device_foreign");
        // Comes after the ids are matched, so that a sender with foreign ids is refused for those
        // and learns nothing of a ban.
        Credentials.RefuseIfBanned(work, identity.PlayerId);
        return identity;
    }

    private static string FindExisting(Call call)
    {
        var identity = Prove(call.Work, call.Body<CreateAccountRequest>());
        // An identity can be known before it has an account; this route refuses then, where Create
        // makes one.
        var account = call.Work.Accounts.FindByPlayerId(identity.PlayerId) ?? throw new Refusal("refusal_no_account");
        return Credentials.IssueKey(call.Work, new Caller(account));
    }

    private static string Create(Call call)
    {
        var request = call.Body<CreateAccountRequest>();
        var account = NewAccount.FindOrCreate(
            call.Work,
            Prove(call.Work, request),
            request.TimezoneOffset,
            call.SenderBlock
        );
        // Each call adds a new key, and earlier ones stay good.
        return Credentials.IssueKey(call.Work, new Caller(account));
    }

    private static string Token(Call call)
    {
        var caller =
            Credentials.FindKey(call.Work, call.Request.Query["apiKey"])
            ?? throw Refusal.Saying(RefusalWords.InvalidApiKey);
        // FindKey, unlike FindToken, lets banned players through. A match server's key has no
        // account, so null is passed.
        Credentials.RefuseIfBanned(call.Work, caller.Account?.User.PlayerId);
        return Credentials.IssueToken(call.Work, caller);
    }

    private static void Validate(Call call)
    {
        if (call.User.PlayerId != call.Text("playerId"))
            throw new Refusal("refusal_key_foreign");
    }
}
