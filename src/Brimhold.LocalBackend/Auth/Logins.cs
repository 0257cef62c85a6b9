/*
 * Maps each pair of kind and subject to one account, and leaves uniqueness to the table's keys.
 * Link never overwrites, so moving a subject to another account takes Unlink first, as relinking
 * an e-mail address does.
 */
namespace Brimhold.LocalBackend;

/// <summary>The e-mail addresses and outside identities that lead to accounts: one of each kind an account.</summary>
public static class Logins
{
    public const string Email = "Email";

    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS logins (
                kind TEXT NOT NULL,
                subject TEXT NOT NULL,
                user_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                password_hash TEXT,
                PRIMARY KEY (kind, subject),
                UNIQUE (user_id, kind))
            """;

    public static Account? FindOwner(Work work, string kind, string subject) =>
        work.Db.Number($"SELECT user_id FROM logins WHERE kind = {kind} AND subject = {subject}") is { } id
            ? work.Accounts.Get(id)
            : null;

    /// <summary>
    /// Null means no such address or no stored hash; the password check counts both as wrong. The
    /// address must come trimmed and in lower case, as it was linked.
    /// </summary>
    public static string? FindPasswordHash(Work work, string email) =>
        work.Db.Text($"SELECT password_hash FROM logins WHERE kind = {Email} AND subject = {email}");

    public static void Link(Work work, Account account, string kind, string subject, string? passwordHash = null)
    {
        // A clash with either key inserts nothing and gives 0: the subject is taken, or account 7
        // already has an address and asks for a second.
        if (
            work.Db.Execute($"INSERT OR IGNORE INTO logins VALUES ({kind}, {subject}, {account.Id}, {passwordHash})")
            == 0
        )
            throw Refusal.Coded(SignIn.AlreadyLinked, "refusal_provider_linked");
    }

    /// <summary>
    /// Needs no subject, as an account has at most one of a kind. Having none is no error.
    /// </summary>
    public static void Unlink(Work work, Account account, string kind) =>
        work.Db.Execute($"DELETE FROM logins WHERE user_id = {account.Id} AND kind = {kind}");

    public static UserAuthProviders Of(Work work, Account account)
    {
        // Kinds must be stored under exactly these enum names to show as enabled.
        var kinds = work.Db.Query($"SELECT kind FROM logins WHERE user_id = {account.Id}", row => row.GetString(0));
        return new()
        {
            EmailEnabled = kinds.Contains(Email),
            AppleEnabled = kinds.Contains(nameof(StandIns.SignInProvider.Apple)),
            GooglePlayEnabled = kinds.Contains(nameof(StandIns.SignInProvider.GooglePlay)),
            FacebookEnabled = kinds.Contains(nameof(StandIns.SignInProvider.Facebook)),
        };
    }
}
