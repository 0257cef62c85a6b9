using Brimhold.StandIns;

namespace Brimhold.LocalBackend;

/// <summary>Stands in for Apple, Google Play and Facebook, which vouch for a user who has just signed in.</summary>
public static class ProviderStandIn
{
    private static readonly TimeSpan Validity = TimeSpan.FromMinutes(2);

    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS provider_sign_ins (
                provider INTEGER NOT NULL,
                user_id TEXT NOT NULL,
                expires TEXT NOT NULL,
                PRIMARY KEY (provider, user_id))
            """;

    public static void Map(Routes routes) => routes.Post(ProviderSignInRequest.Path, SignIn, Access.Anyone);

    /// <summary>Whether the user has just signed in at the provider. Each sign-in is vouched for once.</summary>
    public static bool TakeSignIn(Work work, SignInProvider provider, string userId) =>
        work.Db.Execute(
            $"DELETE FROM provider_sign_ins WHERE provider = {provider} AND user_id = {userId} AND expires > {work.Now}"
        ) > 0;

    private static string SignIn(Call call)
    {
        var (provider, secret) = call.Body<ProviderSignInRequest>();
        if (!Enum.IsDefined(provider) || string.IsNullOrWhiteSpace(secret))
            throw new Refusal(Call.NotUnderstood);
        var work = call.Work;
        var userId = Secrets.Hash($"{provider}:{secret}")[..24];
        work.Db.Execute($"DELETE FROM provider_sign_ins WHERE expires < {work.Now}");
        work.Db.Execute($"REPLACE INTO provider_sign_ins VALUES ({provider}, {userId}, {work.Now + Validity})");
        return userId;
    }
}
