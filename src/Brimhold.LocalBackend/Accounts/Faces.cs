using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Brimhold.LocalBackend;

/// <summary>
/// What other players see of an account: its name, avatar, frame and trophies. Lists of friends and members join the
/// view <c>shown</c> in the query that lists them instead of loading every account. A trigger copies the name, the
/// pictures and the first expiry of an avatar out of each document that is written, however it is written; and a face
/// comes out as reading the account would bring it: after the season's trophy reset, and without the avatars that
/// have expired.
/// </summary>
public static class Faces
{
    /// <summary>
    /// The trigger is made anew at every start, so that it follows the document, and fills in the rows of accounts
    /// stored before it. An account being made has no document yet. A row changes only when the face does, which the
    /// leaderboards count.
    /// </summary>
    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS faces (
                id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                username TEXT,
                avatar TEXT,
                avatar_frame TEXT,
                first_expiry TEXT);
            DROP TRIGGER IF EXISTS faces_follow;
            CREATE TRIGGER faces_follow AFTER UPDATE OF document ON accounts WHEN NEW.document != '' BEGIN
                INSERT INTO faces VALUES (NEW.id,
                    json_extract(NEW.document, '$.User.Username'),
                    json_extract(NEW.document, '$.User.Avatar'),
                    json_extract(NEW.document, '$.User.AvatarFrame'),
                    (SELECT json_extract(value, '$.DateExpires') FROM json_each(NEW.document, '$.User.Avatars')
                        ORDER BY julianday(json_extract(value, '$.DateExpires')) LIMIT 1))
                ON CONFLICT (id) DO UPDATE SET username = excluded.username, avatar = excluded.avatar,
                    avatar_frame = excluded.avatar_frame, first_expiry = excluded.first_expiry
                WHERE (username, avatar, avatar_frame, first_expiry)
                    IS NOT (excluded.username, excluded.avatar, excluded.avatar_frame, excluded.first_expiry);
            END;
            UPDATE accounts SET document = document WHERE id NOT IN (SELECT id FROM faces);
            DROP VIEW IF EXISTS shown;
            CREATE VIEW shown AS
                SELECT a.id, a.season, a.trophies, f.username, f.avatar, f.avatar_frame, f.first_expiry
                FROM accounts a JOIN faces f ON f.id = a.id
            """;

    /// <summary>The account's face, or null without an account.</summary>
    public static Face? Of(Work work, int userId) =>
        work.Db.Query($"SELECT * FROM shown WHERE id = {userId}", row => Read(work, row, 0)) is [var face]
            ? face
            : null;

    /// <summary>
    /// Reads the columns of the view <c>shown</c>, in its order from the given column on. An account that the
    /// transaction holds shows as it is there; one whose avatar has expired is read from its document, without
    /// loading it, so that this also serves a transaction that only reads.
    /// </summary>
    public static Face Read(Work work, SqliteDataReader row, int column)
    {
        var userId = row.GetInt32(column);
        var (season, trophies) = (row.GetInt32(column + 1), row.GetInt32(column + 2));
        if (work.Accounts.Loaded(userId) is { User: var held })
            return new(userId, held.Username, held.Avatar, held.AvatarFrame, held.Trophies.CurrentCount);
        if (HasExpired(work, row, column + 6))
        {
            var account = Json.Deserialize<Account>(
                work.Db.Text($"SELECT document FROM accounts WHERE id = {userId}")!
            );
            Calendar.DropExpired(work, account);
            var user = account.User;
            return new(
                userId,
                user.Username,
                user.Avatar,
                user.AvatarFrame,
                Calendar.TrophiesNow(work, season, trophies)
            );
        }
        return new(
            userId,
            row.GetString(column + 3),
            row.GetString(column + 4),
            row.GetString(column + 5),
            Calendar.TrophiesNow(work, season, trophies)
        );
    }

    /// <summary>
    /// The next moment after now at which an avatar of one of the players runs out, or null if none ever does. A
    /// player whose first avatar to run out has done so while nobody read his account still holds it in his document,
    /// so his next one is read from there.
    /// </summary>
    public static DateTime? NextExpiry(Work work, IEnumerable<int> userIds)
    {
        var (ids, now) = (Json.Serialize(userIds), work.Now);
        return
            work.Db.Query(
                $"""
                SELECT expiry FROM (
                    SELECT first_expiry AS expiry FROM faces
                    WHERE id IN (SELECT value FROM json_each({ids})) AND julianday(first_expiry) > julianday({now})
                    UNION ALL
                    SELECT json_extract(avatar.value, '$.DateExpires') FROM faces f JOIN accounts a ON a.id = f.id,
                        json_each(a.document, '$.User.Avatars') avatar
                    WHERE f.id IN (SELECT value FROM json_each({ids})) AND julianday(f.first_expiry) <= julianday({now})
                        AND julianday(json_extract(avatar.value, '$.DateExpires')) > julianday({now}))
                ORDER BY julianday(expiry) LIMIT 1
                """,
                row => Utc(row.GetString(0))
            )
                is [var next]
            ? next
            : null;
    }

    private static bool HasExpired(Work work, SqliteDataReader row, int column) =>
        !row.IsDBNull(column) && Utc(row.GetString(column)) <= work.Now;

    /// <summary>Reads a time as the documents write it.</summary>
    private static DateTime Utc(string stored) =>
        DateTime.Parse(
            stored,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal
        );
}
