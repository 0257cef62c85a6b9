namespace Brimhold.LocalBackend;

/// <summary>
/// The accounts of one transaction. Each is read once and brought up to date, and is written back at
/// the end if anything in it changed.
/// </summary>
public sealed class AccountStore(Work work)
{
    private readonly Dictionary<int, (Account Account, string Stored)> _loaded = [];

    /// <summary>Trophies and critical damage are copied out of the document so that they can be ranked.</summary>
    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                player_id TEXT NOT NULL UNIQUE,
                kind INTEGER NOT NULL,
                handle TEXT UNIQUE,
                season INTEGER NOT NULL DEFAULT 0,
                trophies INTEGER NOT NULL DEFAULT 0,
                critical_damage INTEGER NOT NULL DEFAULT 0,
                document TEXT NOT NULL)
            """;

    public Account Get(int userId) => Find(userId) ?? throw new Refusal("refusal_player_missing");

    public Account? Find(int userId)
    {
        if (_loaded.TryGetValue(userId, out var known))
            return known.Account;
        if (work.Db.Text($"SELECT document FROM accounts WHERE id = {userId}") is not { } stored)
            return null;
        var account = Json.Deserialize<Account>(stored);
        _loaded[userId] = (account, stored);
        Calendar.Advance(work, account);
        return account;
    }

    /// <summary>The account if this transaction has read it, or null.</summary>
    public Account? Loaded(int userId) => _loaded.TryGetValue(userId, out var known) ? known.Account : null;

    public Account? FindByPlayerId(string playerId) =>
        work.Db.Number($"SELECT id FROM accounts WHERE player_id = {playerId}") is { } id ? Find(id) : null;

    /// <summary>Finds a bot or a test player by the name under which the backend made it.</summary>
    public Account? FindByHandle(string handle) =>
        work.Db.Number($"SELECT id FROM accounts WHERE handle = {handle}") is { } id ? Find(id) : null;

    /// <summary>Adds an account that holds nothing but its ids.</summary>
    public Account Add(string playerId, AccountKind kind, string? handle)
    {
        var id = work
            .Db.Number(
                $"INSERT INTO accounts (player_id, kind, handle, document) VALUES ({playerId}, {kind}, {handle}, '') RETURNING id"
            )!
            .Value;
        var account = new Account
        {
            Kind = kind,
            User = new User { UserId = id, PlayerId = playerId },
        };
        _loaded[id] = (account, "");
        return account;
    }

    /// <summary>Deletes the account and, with it, every row that refers to it.</summary>
    public void Delete(Account account)
    {
        _loaded.Remove(account.Id);
        work.Db.Execute($"DELETE FROM accounts WHERE id = {account.Id}");
    }

    public void SaveChanges()
    {
        foreach (var (account, stored) in _loaded.Values)
        {
            var document = Json.SerializeStored(account);
            if (document == stored)
                continue;
            var user = account.User;
            work.Db.Execute(
                $"""
                UPDATE accounts SET document = {document}, season = {account.SeasonNumber},
                    trophies = {user.Trophies.CurrentCount}, critical_damage = {user.Variables.CriticalDamage}
                WHERE id = {account.Id}
                """
            );
        }
    }
}
