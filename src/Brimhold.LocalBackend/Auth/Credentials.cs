using Brimhold.API;

namespace Brimhold.LocalBackend;

/// <summary>
/// API keys and bearer tokens. Only their hashes are stored, so each is handed out exactly once.
/// They age by the real clock: moving the backend's signs nobody out.
/// </summary>
public static class Credentials
{
    private const string Key = "key";
    private const string Token = "token";
    private const int KeyBytes = 114;

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(30);
    private static readonly TimeSpan MatchLifetime = TimeSpan.FromDays(1);

    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS credentials (
                hash TEXT PRIMARY KEY,
                kind TEXT NOT NULL,
                user_id INTEGER REFERENCES accounts ON DELETE CASCADE,
                match_id TEXT,
                expires TEXT NOT NULL)
            """;

    public static string IssueKey(Work work, Caller caller) =>
        Issue(work, Key, Secrets.New(KeyBytes), caller, DateTime.MaxValue);

    public static string IssueToken(Work work, Caller caller) =>
        Issue(work, Token, Secrets.New(), caller, DateTime.UtcNow + TokenLifetime);

    public static Caller? FindKey(Work work, string? key) => Find(work, Key, key ?? "");

    /// <summary>The token's owner. A banned one is refused.</summary>
    public static Caller? FindToken(Work work, string token)
    {
        var caller = Find(work, Token, token);
        RefuseIfBanned(work, caller?.Account?.User.PlayerId);
        return caller;
    }

    /// <summary>
    /// Whom the token names, in the word of <see cref="Call.Sender"/>, if it was issued and has not expired; which is
    /// told without reading an account.
    /// </summary>
    public static string? SenderOfToken(Work work, string token) => OwnerOf(work, token, onlyTokens: true);

    /// <summary>Whom a token or key that is still good belongs to, likewise.</summary>
    public static string? HolderOf(Work work, string secret) => OwnerOf(work, secret, onlyTokens: false);

    private static string? OwnerOf(Work work, string secret, bool onlyTokens) =>
        work.Db.Query(
            $"SELECT user_id, match_id FROM credentials WHERE hash = {Secrets.Hash(secret)} AND (kind = {Token} OR NOT {onlyTokens}) AND expires > {DateTime.UtcNow}",
            row => Call.SenderName(row[0] as long?, row[1] as string)
        )
            is [var owner]
            ? owner
            : null;

    public static void RefuseIfBanned(Work work, string? playerId)
    {
        if (work.Settings.BannedPlayerIds.Contains(playerId))
            throw Refusal.Saying(RefusalWords.Banned);
    }

    public static void DropExpired(Work work) =>
        work.Db.Execute($"DELETE FROM credentials WHERE expires < {DateTime.UtcNow}");

    private static string Issue(Work work, string kind, string secret, Caller caller, DateTime expires)
    {
        if (caller.MatchId is not null)
            expires = DateTime.UtcNow + MatchLifetime;
        work.Db.Execute(
            $"INSERT INTO credentials VALUES ({Secrets.Hash(secret)}, {kind}, {caller.Account?.Id}, {caller.MatchId}, {expires})"
        );
        return secret;
    }

    private static Caller? Find(Work work, string kind, string secret)
    {
        var owners = work.Db.Query(
            $"SELECT user_id, match_id FROM credentials WHERE hash = {Secrets.Hash(secret)} AND kind = {kind} AND expires > {DateTime.UtcNow}",
            row => (UserId: row[0] as long?, MatchId: row[1] as string)
        );
        if (owners is not [var owner])
            return null;
        return owner.UserId is { } id ? new Caller(work.Accounts.Get((int)id)) : new Caller(null, owner.MatchId);
    }
}
