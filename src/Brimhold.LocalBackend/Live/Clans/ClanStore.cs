/*
 * Keeps clans in four SQLite tables and turns their rows into the objects that players are sent.
 * It checks no rights: a caller settles who may do what, then calls a method here to write.
 * Reading is built in layers: FindSettings reads the clan's own row, Find adds the members and the
 * pending requests to it, and searches and invitations go through Find. Names and trophies come
 * from a join with shown, so a stored member row holds only ids, role and dates. The class has no
 * state of its own; rows and the current time come from the Work that is passed in.
 */
using Microsoft.Data.Sqlite;

namespace Brimhold.LocalBackend;

/// <summary>
/// Clans, their members, the requests to join them and the invitations into them. A player is a member of one clan
/// at most; names, pictures and trophies are read from the members' accounts whenever a clan is sent.
/// </summary>
public static class ClanStore
{
    /// <summary>
    /// These four texts are stored in the status columns of both clan_requests and
    /// clan_invitations. Open entries are found by comparing with Pending, so changing its text
    /// would strand the rows already stored under the old one.
    /// </summary>
    public const string Pending = "Pending";
    public const string Accepted = "Accepted";
    public const string Declined = "Declined";
    public const string Cancelled = "Cancelled";

    /// <summary>
    /// UNIQUE on user_id is what holds a player to one clan. Disband relies on ON DELETE CASCADE to
    /// clear the other three tables, which SQLite does only while foreign keys are enforced on the
    /// connection. AUTOINCREMENT never gives a deleted clan's id again, so its code does not pass
    /// to a new clan. action_user_id and inviter_id have no reference: the first is 0 until someone
    /// decides, and an invitation outlasts its inviter's account. IF NOT EXISTS leaves an existing
    /// table as it is, so a column added here does not reach it.
    /// </summary>
    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS clans (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                name TEXT NOT NULL,
                crest_color INTEGER NOT NULL,
                insignia INTEGER NOT NULL,
                playstyle INTEGER NOT NULL,
                trophies_required INTEGER NOT NULL,
                language TEXT NOT NULL,
                type INTEGER NOT NULL,
                created TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS clan_members (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                clan_id INTEGER NOT NULL REFERENCES clans ON DELETE CASCADE,
                user_id INTEGER NOT NULL UNIQUE REFERENCES accounts ON DELETE CASCADE,
                role INTEGER NOT NULL,
                created TEXT NOT NULL,
                last_activity TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS clan_requests (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                clan_id INTEGER NOT NULL REFERENCES clans ON DELETE CASCADE,
                user_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                status TEXT NOT NULL,
                action_user_id INTEGER NOT NULL DEFAULT 0,
                created TEXT NOT NULL,
                decided TEXT);
            CREATE TABLE IF NOT EXISTS clan_invitations (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                clan_id INTEGER NOT NULL REFERENCES clans ON DELETE CASCADE,
                user_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                inviter_id INTEGER NOT NULL,
                status TEXT NOT NULL,
                created TEXT NOT NULL,
                decided TEXT);
            CREATE INDEX IF NOT EXISTS clan_members_by_clan ON clan_members (clan_id, id)
            """;

    /// <summary>The clan that the player is a member of, or null.</summary>
    public static int? ClanOf(Work work, int userId) =>
        work.Db.Number($"SELECT clan_id FROM clan_members WHERE user_id = {userId}");

    /// <summary>
    /// Reads only the id, so it spares the member and request queries that Find would run.
    /// </summary>
    public static bool Exists(Work work, int clanId) =>
        work.Db.Number($"SELECT id FROM clans WHERE id = {clanId}") is not null;

    /// <summary>The players of the clan, in the order in which they joined.</summary>
    public static List<int> MemberIds(Work work, int clanId) =>
        work.Db.Query(
            $"SELECT user_id FROM clan_members WHERE clan_id = {clanId} ORDER BY id",
            row => (int)row.GetInt64(0)
        );

    /// <summary>
    /// An unknown clan gives 0, just as one without members does; Exists tells the two apart.
    /// </summary>
    public static int MemberCount(Work work, int clanId) =>
        work.Db.Number($"SELECT COUNT(*) FROM clan_members WHERE clan_id = {clanId}") ?? 0;

    /// <summary>
    /// The role is compared as its number in the enum, the form in which AddMember and SetRole
    /// store it, so renumbering ClanRole would change what stored rows mean.
    /// </summary>
    public static int CountOfRole(Work work, int clanId, ClanRole role) =>
        work.Db.Number($"SELECT COUNT(*) FROM clan_members WHERE clan_id = {clanId} AND role = {(int)role}") ?? 0;

    /// <summary>The player's membership, with his name card, or null outside a clan.</summary>
    public static ClanMember? MemberOf(Work work, int userId) =>
        work
            .Db.Query(
                $"""
                SELECT m.id, m.clan_id, m.user_id, m.role, m.created, m.last_activity, shown.*
                FROM clan_members m JOIN shown ON shown.id = m.user_id WHERE m.user_id = {userId}
                """,
                row => ReadMember(work, row)
            )
            .FirstOrDefault();

    /// <summary>The clan with its members and pending requests, or null.</summary>
    public static Clan? Find(Work work, int clanId)
    {
        // A missing clan ends here, before members and requests are queried for nothing.
        if (FindSettings(work, clanId) is not { } clan)
            return null;
        // ReadMember takes these columns by position, so this list and the one in MemberOf must
        // stay alike, with shown.* last. Ordering by the row's id gives the order of joining.
        clan.Members = work.Db.Query(
            $"""
            SELECT m.id, m.clan_id, m.user_id, m.role, m.created, m.last_activity, shown.*
            FROM clan_members m JOIN shown ON shown.id = m.user_id WHERE m.clan_id = {clanId} ORDER BY m.id
            """,
            row => ReadMember(work, row)
        );
        // Only the ids are read here, and FindRequest then builds each request with its player's
        // face, one further query or more per request. The ids were just read from the same table,
        // hence the null-forgiving mark.
        clan.Requests = work
            .Db.Query(
                $"SELECT id FROM clan_requests WHERE clan_id = {clanId} AND status = {Pending} ORDER BY id",
                row => (int)row.GetInt64(0)
            )
            .Select(id => FindRequest(work, id)!)
            .ToList();
        // The clan leaves here without presence: whether a member is online is not stored, and
        // ClanState.For fills it in from the hub.
        return clan;
    }

    /// <summary>The clan's settings alone, as an edit or an invitation announces them.</summary>
    public static Clan? FindSettings(Work work, int clanId) =>
        work
            .Db.Query(
                $"""
                SELECT id, name, crest_color, insignia, playstyle, trophies_required, language, type, created
                FROM clans WHERE id = {clanId}
                """,
                row => new Clan
                {
                    Id = (int)row.GetInt64(0),
                    Code = CodeOf((int)row.GetInt64(0)),
                    Name = row.GetString(1),
                    CrestBackgroundColor = (ClanCrestBackgroundColor)row.GetInt32(2),
                    CrestInsignia = (ClanCrestInsignia)row.GetInt32(3),
                    Playstyle = (ClanPlaystyle)row.GetInt32(4),
                    TrophiesRequired = row.GetInt32(5),
                    Language = row.GetString(6),
                    Type = (ClanType)row.GetInt32(7),
                    DateCreated = Utc(row.GetDateTime(8)),
                }
            )
            .FirstOrDefault();

    /// <summary>Clans that a player could join, the fullest first, and those whose trophies he has.</summary>
    public static List<Clan> Available(Work work, int trophies, int count) =>
        List(
            work,
            work.Db.Query(
                $"""
                SELECT c.id FROM clans c LEFT JOIN clan_members m ON m.clan_id = c.id
                GROUP BY c.id HAVING COUNT(m.id) < {Clan.MAX_MEMBERS}
                ORDER BY c.trophies_required <= {trophies} DESC, COUNT(m.id) DESC, c.id LIMIT {count}
                """,
                row => (int)row.GetInt64(0)
            )
        );

    /// <summary>Clans whose name holds the text, or whose code is the text.</summary>
    public static List<Clan> Search(Work work, string text, int count)
    {
        // Makes LIKE take the player's text literally. The backslash has to be doubled first; done
        // last, it would double those just put before % and _. So 50%_a becomes %50\%\_a%, which
        // finds names that hold exactly 50%_a. An empty text becomes %% and matches every name, up
        // to the count.
        var pattern = "%" + text.Replace("\\", "\\\\").Replace("%", "\\%").Replace("_", "\\_") + "%";
        // Null unless the text is a code such as #0001A. The query then uses 0 instead, which
        // matches no clan, since the ids that SQLite hands out begin at 1.
        var byCode = IdOfCode(text.Trim());
        // A comparison is 1 or 0 in SQLite, so sorting by it downwards puts the clan with the code
        // ahead of those whose names merely hold the text, and the limit cannot cut it off.
        return List(
            work,
            work.Db.Query(
                $"""
                SELECT id FROM clans WHERE name LIKE {pattern} ESCAPE '\' OR id = {byCode ?? 0}
                ORDER BY id = {byCode ?? 0} DESC, id LIMIT {count}
                """,
                row => (int)row.GetInt64(0)
            )
        );
    }

    /// <summary>
    /// Stores the settings as given: the trimming of the name and the ranges are the work of
    /// ClanSettings.Check, which has to come first. The new clan has no members, so its founder
    /// still has to be added with AddMember. RETURNING gives the id in the same statement.
    /// </summary>
    public static int Create(Work work, CreateClanRequest settings) =>
        work
            .Db.Number(
                $"""
                INSERT INTO clans (name, crest_color, insignia, playstyle, trophies_required, language, type, created)
                VALUES ({settings.Name}, {(int)settings.CrestBackgroundColor}, {(int)settings.CrestInsignia},
                    {(int)settings.Playstyle}, {settings.TrophiesRequired}, {settings.Language}, {(int)settings.Type},
                    {work.Now})
                RETURNING id
                """
            )!
            .Value;

    /// <summary>
    /// Overwrites every setting, so the request must carry the unchanged ones too. The id stays,
    /// and with it the clan's code, as do the founding date and the members. An unknown clan
    /// changes nothing.
    /// </summary>
    public static void Edit(Work work, int clanId, CreateClanRequest settings) =>
        work.Db.Execute(
            $"""
            UPDATE clans SET name = {settings.Name}, crest_color = {(int)settings.CrestBackgroundColor},
                insignia = {(int)settings.CrestInsignia}, playstyle = {(int)settings.Playstyle},
                trophies_required = {settings.TrophiesRequired}, language = {settings.Language},
                type = {(int)settings.Type}
            WHERE id = {clanId}
            """
        );

    /// <summary>Deletes the clan and everything that belongs to it.</summary>
    public static void Disband(Work work, int clanId) => work.Db.Execute($"DELETE FROM clans WHERE id = {clanId}");

    /// <summary>
    /// The player must be in no clan yet, or the UNIQUE user_id makes the insert fail. Room in the
    /// clan and the trophies it requires are not looked at here. Joining counts as the first
    /// activity.
    /// </summary>
    public static ClanMember AddMember(Work work, int clanId, int userId, ClanRole role)
    {
        work.Db.Execute(
            $"""
            INSERT INTO clan_members (clan_id, user_id, role, created, last_activity)
            VALUES ({clanId}, {userId}, {(int)role}, {work.Now}, {work.Now})
            """
        );
        // A member has no request or invitation left open.
        work.Db.Execute(
            $"UPDATE clan_requests SET status = {Cancelled}, decided = {work.Now} WHERE user_id = {userId} AND status = {Pending}"
        );
        // Invitations from all clans are closed, the one just accepted included if it is still
        // pending. Accepting ends well in either order: an Answer made before is no longer Pending
        // and is passed over here, and one made after replaces Cancelled with Accepted.
        work.Db.Execute(
            $"UPDATE clan_invitations SET status = {Cancelled}, decided = {work.Now} WHERE user_id = {userId} AND status = {Pending}"
        );
        // Read back rather than put together here, so that the caller gets the new row's id and
        // the name card from the account.
        return MemberOf(work, userId)!;
    }

    /// <summary>
    /// The clan stays, even if its last member goes; only Disband deletes it. Nothing happens for a
    /// player outside a clan.
    /// </summary>
    public static void RemoveMember(Work work, int userId) =>
        work.Db.Execute($"DELETE FROM clan_members WHERE user_id = {userId}");

    /// <summary>
    /// The player alone is enough to find the row, as he has one membership at most. Whether the
    /// change leaves the clan with the right number of each role is for the caller to see to, with
    /// CountOfRole for instance.
    /// </summary>
    public static void SetRole(Work work, int userId, ClanRole role) =>
        work.Db.Execute($"UPDATE clan_members SET role = {(int)role} WHERE user_id = {userId}");

    /// <summary>
    /// Outside a clan no row matches and nothing happens, so a player who has just left his clan
    /// can still be passed in when his connection ends.
    /// </summary>
    public static void Seen(Work work, int userId) =>
        work.Db.Execute($"UPDATE clan_members SET last_activity = {work.Now} WHERE user_id = {userId}");

    /// <summary>
    /// The table allows several pending requests from one player, so the caller looks for an
    /// earlier one with PendingRequestOf. The request is read back to give it its id and the
    /// player's face.
    /// </summary>
    public static ClanRequest FileRequest(Work work, int clanId, int userId)
    {
        var id = work
            .Db.Number(
                $"INSERT INTO clan_requests (clan_id, user_id, status, created) VALUES ({clanId}, {userId}, {Pending}, {work.Now}) RETURNING id"
            )!
            .Value;
        return FindRequest(work, id)!;
    }

    /// <summary>The player's request that still waits for an answer, or null.</summary>
    public static ClanRequest? PendingRequestOf(Work work, int userId) =>
        work.Db.Number($"SELECT id FROM clan_requests WHERE user_id = {userId} AND status = {Pending}") is { } id
            ? FindRequest(work, id)
            : null;

    /// <summary>
    /// Finds a request in any status, so a caller about to answer one must check that it is still
    /// Pending. ActionUserId is 0 as long as nobody has decided.
    /// </summary>
    public static ClanRequest? FindRequest(Work work, int requestId) =>
        work
            .Db.Query(
                $"SELECT id, clan_id, user_id, status, action_user_id, created FROM clan_requests WHERE id = {requestId}",
                row =>
                {
                    var userId = (int)row.GetInt64(2);
                    // A request goes with its player's account.
                    var face = Faces.Of(work, userId)!;
                    return new ClanRequest
                    {
                        Id = (int)row.GetInt64(0),
                        ClanId = (int)row.GetInt64(1),
                        UserId = userId,
                        Status = row.GetString(3),
                        ActionUserId = (int)row.GetInt64(4),
                        DateCreated = Utc(row.GetDateTime(5)),
                        BasicInfo = new()
                        {
                            Username = face.Username,
                            Avatar = face.Avatar,
                            AvatarFrame = face.AvatarFrame,
                            TrophyCount = face.TrophyCount,
                        },
                    };
                }
            )
            .FirstOrDefault();

    /// <summary>
    /// Writes the status whatever it was before, and only that: accepting also takes an AddMember.
    /// A request accepted first is no longer Pending, so AddMember does not cancel it.
    /// </summary>
    public static void Decide(Work work, int requestId, string status, int actionUserId) =>
        work.Db.Execute(
            $"UPDATE clan_requests SET status = {status}, action_user_id = {actionUserId}, decided = {work.Now} WHERE id = {requestId}"
        );

    /// <summary>
    /// Neither an earlier invitation nor a membership is looked for; IsInvited and ClanOf answer
    /// those questions beforehand. The result carries the clan, as FindInvitation loads it.
    /// </summary>
    public static ClanInvitation Invite(Work work, int clanId, int userId, int inviterId)
    {
        var id = work
            .Db.Number(
                $"""
                INSERT INTO clan_invitations (clan_id, user_id, inviter_id, status, created)
                VALUES ({clanId}, {userId}, {inviterId}, {Pending}, {work.Now}) RETURNING id
                """
            )!
            .Value;
        return FindInvitation(work, id)!;
    }

    /// <summary>
    /// Only a pending invitation counts, so a player who declined does not stand in the way of a
    /// new one.
    /// </summary>
    public static bool IsInvited(Work work, int clanId, int userId) =>
        work.Db.Number(
            $"SELECT id FROM clan_invitations WHERE clan_id = {clanId} AND user_id = {userId} AND status = {Pending}"
        )
            is not null;

    /// <summary>The invitations that the player has not answered, each with its clan's settings.</summary>
    public static List<ClanInvitation> InvitationsOf(Work work, int userId) =>
        work
            .Db.Query(
                $"SELECT id FROM clan_invitations WHERE user_id = {userId} AND status = {Pending} ORDER BY id",
                row => (int)row.GetInt64(0)
            )
            .Select(id => FindInvitation(work, id)!)
            .ToList();

    /// <summary>
    /// Finds an invitation in any status, answered ones too, so the caller checks that it is still
    /// Pending and is meant for the player who answers.
    /// </summary>
    public static ClanInvitation? FindInvitation(Work work, int invitationId) =>
        work
            .Db.Query(
                $"SELECT id, clan_id, user_id, inviter_id, status, created FROM clan_invitations WHERE id = {invitationId}",
                row => new ClanInvitation
                {
                    Id = (int)row.GetInt64(0),
                    ClanId = (int)row.GetInt64(1),
                    UserId = (int)row.GetInt64(2),
                    InviterUserId = (int)row.GetInt64(3),
                    Status = row.GetString(4),
                    DateCreated = Utc(row.GetDateTime(5)),
                }
            )
            .Select(invitation =>
            {
                // Find loads the whole clan, members and pending requests included, at several
                // queries per invitation. An invitation is deleted with its clan, so the empty
                // clan only keeps the property from being null.
                invitation.Clan = Find(work, invitation.ClanId) ?? new();
                return invitation;
            })
            .FirstOrDefault();

    /// <summary>
    /// Records the answer and no more; the membership that follows an acceptance is made by
    /// AddMember.
    /// </summary>
    public static void Answer(Work work, int invitationId, string status) =>
        work.Db.Execute(
            $"UPDATE clan_invitations SET status = {status}, decided = {work.Now} WHERE id = {invitationId}"
        );

    /// <summary>A member's name card as his account has it now.</summary>
    public static ClanMemberBasicInfo BasicInfoOf(Face face, int clanId, ClanRole role, DateTime lastActivity) =>
        new()
        {
            UserId = face.UserId,
            ClanId = clanId,
            Username = face.Username,
            Avatar = face.Avatar,
            AvatarFrame = face.AvatarFrame,
            TrophyCount = face.TrophyCount,
            Role = role,
            LastActivity = lastActivity,
        };

    /// <summary>The code that the clan menu shows, which the search also finds.</summary>
    public static string CodeOf(int clanId) => "#" + clanId.ToString("X5");

    /// <summary>
    /// The reverse of CodeOf: 26 is shown as #0001A, and #0001A, #1a and #1A all give 26. The
    /// number sign is required, so that a name made of hex digits, such as FACE, is searched only
    /// as a name. Digits that do not fit an int give null.
    /// </summary>
    private static int? IdOfCode(string text) =>
        text.StartsWith('#') && int.TryParse(text[1..], System.Globalization.NumberStyles.HexNumber, null, out var id)
            ? id
            : null;

    /// <summary>
    /// Keeps the order of the ids, which is the ranking that the queries of Available and Search
    /// made. Each clan is loaded in full with queries of its own, so the cost grows with the count
    /// that the caller asks for.
    /// </summary>
    private static List<Clan> List(Work work, List<int> ids) => [.. ids.Select(id => Find(work, id)!)];

    /// <summary>
    /// Expects the columns of MemberOf and Find: id, clan, player, role, created and last activity
    /// as 0 to 5, then those of shown from 6, where Faces.Read begins. A column added before
    /// shown.* must move that 6 as well.
    /// </summary>
    private static ClanMember ReadMember(Work work, SqliteDataReader row)
    {
        // Taken out first because both the member and his name card carry the clan, the player and
        // the role.
        var (clanId, userId, role) = ((int)row.GetInt64(1), (int)row.GetInt64(2), (ClanRole)row.GetInt32(3));
        return new ClanMember
        {
            Id = (int)row.GetInt64(0),
            ClanId = clanId,
            UserId = userId,
            Role = role,
            DateCreated = Utc(row.GetDateTime(4)),
            LastCardRequest = ClanChat.LastCardRequestOf(work, userId),
            BasicInfo = BasicInfoOf(Faces.Read(work, row, 6), clanId, role, Utc(row.GetDateTime(5))),
        };
    }

    /// <summary>
    /// Dates are stored in UTC, but the text in the table does not say so. This only labels the
    /// value and shifts nothing: 14:00 stays 14:00, where ToUniversalTime could take it for local
    /// time and move it.
    /// </summary>
    internal static DateTime Utc(DateTime stored) => DateTime.SpecifyKind(stored, DateTimeKind.Utc);
}
