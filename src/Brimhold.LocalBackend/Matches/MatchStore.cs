/*
 * Keeps one database row for each match, from its making until it ages out. Create inserts the
 * row, GetFor reads it back after checking the caller's right to it, and Settle and Cancel write
 * the outcome that a later GetFor returns. Join tokens are handed to the caller of Create and are
 * not part of the row.
 */
namespace Brimhold.LocalBackend;

/// <summary>The matches that have been made, and whether each has been paid.</summary>
public static class MatchStore
{
    /// <summary>
    /// Applied only when Create runs, so an older row stays readable until the next match is made.
    /// </summary>
    private static readonly TimeSpan Retention = TimeSpan.FromDays(30);

    /// <summary>
    /// An owner is optional, and rewards stay null until Settle. The index serves the deletion by
    /// age in Create. An existing table is left as it is, so a column added here does not reach it.
    /// </summary>
    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS matches (
                id TEXT PRIMARY KEY,
                owner_id INTEGER REFERENCES accounts ON DELETE CASCADE,
                details TEXT NOT NULL,
                rewards TEXT,
                cancelled INTEGER NOT NULL DEFAULT 0,
                created TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS matches_by_age ON matches (created)
            """;

    public static string NewId() => Guid.NewGuid().ToString();

    /// <summary>Stores a match between two accounts, and answers its details with a fresh join token for each seat.</summary>
    public static MatchDetails Create(
        Work work,
        GameMode mode,
        string id,
        Account first,
        Account second,
        Account? owner = null
    )
    {
        if (first == second)
            throw new Refusal("refusal_match_two_players");
        var details = MatchEntries.Details(mode, id, MatchEntries.For(work, first), MatchEntries.For(work, second));
        work.Db.Execute($"DELETE FROM matches WHERE created < {work.Now - Retention}");
        // The details are serialized before the tokens are set below, which keeps the tokens out
        // of the row. A taken id inserts nothing and gives a count of 0, which becomes a refusal.
        var added = work.Db.Execute(
            $"INSERT OR IGNORE INTO matches (id, owner_id, details, created) VALUES ({id}, {owner?.Id}, {Json.SerializeStored(details)}, {work.Now})"
        );
        if (added == 0)
            throw new Refusal("refusal_match_exists");
        (details.Player1Token, details.Player2Token) = (Secrets.New(), Secrets.New());
        return details;
    }

    /// <summary>The match, if the caller is a server that may touch it or the player who made it.</summary>
    public static StoredMatch GetFor(Call call, string id)
    {
        var match = call
            .Work.Db.Query(
                $"SELECT details, owner_id, rewards, cancelled FROM matches WHERE id = {id}",
                row => new StoredMatch(
                    Json.Deserialize<MatchDetails>(row.GetString(0)),
                    (int?)(row[1] as long?),
                    row[2] as string,
                    row.GetBoolean(3)
                )
            )
            .SingleOrDefault();
        var caller = call.Caller;
        // A server tied to a match may touch that one alone, a server tied to none may touch any,
        // and a player must be the owner. For an unknown id a player is therefore forbidden, while
        // an untied server hears that the match is missing.
        if (caller.IsServer ? (caller.MatchId ?? id) != id : match?.OwnerId != call.Account.Id)
            throw Refusal.Forbidden();
        return match ?? throw new Refusal("refusal_match_missing");
    }

    /// <summary>
    /// Sees only rows that still exist, so a match already deleted for its age no longer counts.
    /// </summary>
    public static bool HasHosted(Work work, Account account) =>
        work.Db.Number($"SELECT 1 FROM matches WHERE owner_id = {account.Id} LIMIT 1") is not null;

    public static void Settle(Work work, string id, string rewards) =>
        work.Db.Execute($"UPDATE matches SET rewards = {rewards} WHERE id = {id}");

    public static void Cancel(Work work, string id) =>
        work.Db.Execute($"UPDATE matches SET cancelled = 1 WHERE id = {id}");
}
