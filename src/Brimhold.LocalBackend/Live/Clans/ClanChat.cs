namespace Brimhold.LocalBackend;

/// <summary>
/// What is said and given in a clan: texts and emotes, the events of its members, card requests and the donations to
/// them. A card request's cooldown belongs to the player, so that leaving and joining again does not end it.
/// </summary>
public static class ClanChat
{
    /// <summary>Texts, and events, on one page of the history.</summary>
    public const int PageSize = 25;

    /// <summary>The tables of the history, texts and emotes in one, events in the other; each is paged and kept alike.</summary>
    public const string MessageTable = "clan_messages";
    public const string EventTable = "clan_events";

    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS clan_messages (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                clan_id INTEGER NOT NULL REFERENCES clans ON DELETE CASCADE,
                user_id INTEGER NOT NULL,
                role INTEGER NOT NULL,
                text TEXT NOT NULL,
                emote TEXT NOT NULL,
                created TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS clan_events (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                clan_id INTEGER NOT NULL REFERENCES clans ON DELETE CASCADE,
                user_id INTEGER NOT NULL,
                target_id INTEGER NOT NULL,
                type INTEGER NOT NULL,
                data TEXT,
                created TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS clan_card_requests (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                clan_id INTEGER NOT NULL REFERENCES clans ON DELETE CASCADE,
                user_id INTEGER NOT NULL,
                card_id INTEGER NOT NULL,
                quantity INTEGER NOT NULL,
                received INTEGER NOT NULL DEFAULT 0,
                created TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS clan_donations (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                request_id INTEGER NOT NULL,
                user_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                card_id INTEGER NOT NULL,
                quantity INTEGER NOT NULL,
                gold INTEGER NOT NULL,
                created TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS clan_card_cooldowns (
                user_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                last_request TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS clan_messages_by_clan ON clan_messages (clan_id, id);
            CREATE INDEX IF NOT EXISTS clan_events_by_clan ON clan_events (clan_id, id);
            CREATE INDEX IF NOT EXISTS clan_card_requests_open ON clan_card_requests (clan_id, id)
                WHERE received < quantity;
            CREATE INDEX IF NOT EXISTS clan_donations_by_giver ON clan_donations (user_id, created)
            """;

    public static ClanChatTextOrEmote Say(Work work, ClanMember author, string text, string emote)
    {
        var id = work
            .Db.Number(
                $"""
                INSERT INTO clan_messages (clan_id, user_id, role, text, emote, created)
                VALUES ({author.ClanId}, {author.UserId}, {(int)author.Role}, {text}, {emote}, {work.Now}) RETURNING id
                """
            )!
            .Value;
        var said = Messages(work, $"WHERE id = {id}").Single();
        work.Db.Execute(Trimming(MessageTable, author.ClanId, work.Settings.ClanHistoryEntries));
        return said;
    }

    public static ClanChatEvent Post(
        Work work,
        int clanId,
        int actorId,
        int targetId,
        ClanChatEventType type,
        string? data = null
    )
    {
        var id = work
            .Db.Number(
                $"""
                INSERT INTO clan_events (clan_id, user_id, target_id, type, data, created)
                VALUES ({clanId}, {actorId}, {targetId}, {(int)type}, {data}, {work.Now}) RETURNING id
                """
            )!
            .Value;
        var posted = Events(work, $"WHERE id = {id}").Single();
        work.Db.Execute(Trimming(EventTable, clanId, work.Settings.ClanHistoryEntries));
        return posted;
    }

    public static ClanCardRequest Request(Work work, ClanMember requester, CardId cardId, int quantity)
    {
        var id = work
            .Db.Number(
                $"""
                INSERT INTO clan_card_requests (clan_id, user_id, card_id, quantity, created)
                VALUES ({requester.ClanId}, {requester.UserId}, {(int)cardId}, {quantity}, {work.Now}) RETURNING id
                """
            )!
            .Value;
        work.Db.Execute(
            $"""
            INSERT INTO clan_card_cooldowns (user_id, last_request) VALUES ({requester.UserId}, {work.Now})
            ON CONFLICT (user_id) DO UPDATE SET last_request = excluded.last_request
            """
        );
        return FindRequest(work, id)!;
    }

    public static DateTime? LastCardRequestOf(Work work, int userId) =>
        work.Db.Query(
            $"SELECT last_request FROM clan_card_cooldowns WHERE user_id = {userId}",
            row => ClanStore.Utc(row.GetDateTime(0))
        )
            is [var last]
            ? last
            : null;

    public static ClanCardRequest? FindRequest(Work work, int requestId) =>
        CardRequests(work, $"WHERE id = {requestId}").FirstOrDefault();

    public static ClanCardDonation Donate(Work work, ClanCardRequest request, int donorId, int quantity, int gold)
    {
        work.Db.Execute($"UPDATE clan_card_requests SET received = received + {quantity} WHERE id = {request.Id}");
        var id = work
            .Db.Number(
                $"""
                INSERT INTO clan_donations (request_id, user_id, card_id, quantity, gold, created)
                VALUES ({request.Id}, {donorId}, {(int)request.CardId}, {quantity}, {gold}, {work.Now}) RETURNING id
                """
            )!
            .Value;
        return Donations(work, $"WHERE id = {id}").Single();
    }

    /// <summary>The donations that count against the player's allowance: those of the current day, in UTC.</summary>
    public static List<ClanCardDonation> DonationsToday(Work work, int userId) =>
        Donations(work, $"WHERE user_id = {userId} AND created >= {work.Now.Date}");

    /// <summary>
    /// One page of the clan's history, newest first: a page of texts and a page of events, with every card request
    /// that still wants copies, since those stay in the feed until they are full.
    /// </summary>
    public static ClanChatAll Page(Work work, int clanId, int page) =>
        new()
        {
            Messages = Paged(Messages(work, OnPage(MessageTable, clanId, page)), page),
            Events = Paged(Events(work, OnPage(EventTable, clanId, page)), page),
            CardRequests = CardRequests(work, OpenRequests(clanId)),
        };

    /// <summary>
    /// Picks a page of the table's entries, newest first, and one more if there are more. The page's place is walked to
    /// along the clan's index, which holds no more than the history keeps, and only the page's own rows are read.
    /// </summary>
    public static FormattableString OnPage(string table, int clanId, int page) =>
        Sql(
            $"WHERE id IN (SELECT id FROM {table} WHERE clan_id = {{0}} ORDER BY id DESC LIMIT {{1}} OFFSET {{2}}) ORDER BY id DESC",
            clanId,
            PageSize + 1,
            (long)page * PageSize
        );

    /// <summary>Picks the clan's card requests that still want copies, oldest first.</summary>
    public static FormattableString OpenRequests(int clanId) =>
        $"WHERE clan_id = {clanId} AND received < quantity ORDER BY id";

    /// <summary>
    /// Deletes the clan's entries of the table beyond the newest that it keeps. The newest one to go is found along the
    /// clan's index, which the history bounds, so that a text costs the same however long the clan has talked.
    /// </summary>
    public static FormattableString Trimming(string table, int clanId, int kept) =>
        Sql(
            $"DELETE FROM {table} WHERE clan_id = {{0}} AND id <= (SELECT id FROM {table} WHERE clan_id = {{0}} ORDER BY id DESC LIMIT 1 OFFSET {{1}})",
            clanId,
            kept
        );

    private static PagedList<T> Paged<T>(List<T> fetched, int page) =>
        new()
        {
            Items = [.. fetched.Take(PageSize)],
            Page = page,
            PageSize = PageSize,
            HasMore = fetched.Count > PageSize,
        };

    private static List<ClanChatTextOrEmote> Messages(Work work, FormattableString where) =>
        work.Db.Query(
            Select("SELECT id, clan_id, user_id, role, text, emote, created FROM clan_messages", where),
            row =>
            {
                var (clanId, userId, role) = ((int)row.GetInt64(1), (int)row.GetInt64(2), (ClanRole)row.GetInt32(3));
                var emote = row.GetString(5);
                return new ClanChatTextOrEmote
                {
                    Id = (int)row.GetInt64(0),
                    ClanId = clanId,
                    UserId = userId,
                    Text = row.GetString(4),
                    EmoteId = emote,
                    MessageType = emote.Length > 0 ? ClanChatMessageType.Emote : ClanChatMessageType.Text,
                    DateCreated = ClanStore.Utc(row.GetDateTime(6)),
                    BasicInfo = NameCard(work, userId, clanId, role),
                };
            }
        );

    private static List<ClanChatEvent> Events(Work work, FormattableString where) =>
        work.Db.Query(
            Select("SELECT id, clan_id, user_id, target_id, type, data, created FROM clan_events", where),
            row =>
            {
                var (clanId, userId, targetId) = ((int)row.GetInt64(1), (int)row.GetInt64(2), (int)row.GetInt64(3));
                return new ClanChatEvent
                {
                    Id = (int)row.GetInt64(0),
                    ClanId = clanId,
                    UserId = userId,
                    TargetUserId = targetId,
                    EventType = (ClanChatEventType)row.GetInt32(4),
                    Data = row.IsDBNull(5) ? null : row.GetString(5),
                    DateCreated = ClanStore.Utc(row.GetDateTime(6)),
                    BasicInfo = NameCard(work, userId, clanId, ClanRole.None),
                    TargetBasicInfo = NameCard(work, targetId, clanId, ClanRole.None),
                };
            }
        );

    private static List<ClanCardRequest> CardRequests(Work work, FormattableString where) =>
        work.Db.Query(
            Select("SELECT id, clan_id, user_id, card_id, quantity, received, created FROM clan_card_requests", where),
            row =>
            {
                var (clanId, userId) = ((int)row.GetInt64(1), (int)row.GetInt64(2));
                return new ClanCardRequest
                {
                    Id = (int)row.GetInt64(0),
                    ClanId = clanId,
                    UserId = userId,
                    CardId = (CardId)row.GetInt32(3),
                    RequestQuantity = row.GetInt32(4),
                    ReceivedQuantity = row.GetInt32(5),
                    DateCreated = ClanStore.Utc(row.GetDateTime(6)),
                    BasicInfo = NameCard(work, userId, clanId, ClanStore.MemberOf(work, userId)?.Role ?? ClanRole.None),
                };
            }
        );

    private static List<ClanCardDonation> Donations(Work work, FormattableString where) =>
        work.Db.Query(
            Select("SELECT id, request_id, user_id, card_id, quantity, gold, created FROM clan_donations", where),
            row => new ClanCardDonation
            {
                Id = (int)row.GetInt64(0),
                RequestId = (int)row.GetInt64(1),
                UserId = (int)row.GetInt64(2),
                CardId = (CardId)row.GetInt32(3),
                Quantity = row.GetInt32(4),
                GoldReward = row.GetInt32(5),
                DateCreated = ClanStore.Utc(row.GetDateTime(6)),
            }
        );

    // Names are read as the accounts have them now; a player whose account is gone is shown without one.
    private static ClanMemberBasicInfo NameCard(Work work, int userId, int clanId, ClanRole role) =>
        Faces.Of(work, userId) is { } face
            ? ClanStore.BasicInfoOf(face, clanId, role, work.Now)
            : new()
            {
                UserId = userId,
                ClanId = clanId,
                Role = role,
            };

    private static FormattableString Select(string select, FormattableString where) =>
        Sql(select + " " + where.Format, where.GetArguments());

    private static FormattableString Sql(string format, params object?[] arguments) =>
        System.Runtime.CompilerServices.FormattableStringFactory.Create(format, arguments);
}
