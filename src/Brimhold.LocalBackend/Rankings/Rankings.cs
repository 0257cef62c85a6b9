namespace Brimhold.LocalBackend;

/// <summary>The leaderboards. Only people are ranked: no bots, and no test players.</summary>
public static class Rankings
{
    private const int Places = 25;

    /// <summary>The best COOP match of each pair of players in each season.</summary>
    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS coop_records (
                season INTEGER NOT NULL,
                low_user_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                high_user_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                rounds INTEGER NOT NULL,
                duration INTEGER NOT NULL,
                document TEXT NOT NULL,
                PRIMARY KEY (season, low_user_id, high_user_id))
            """;

    public static AllLeaderboards Current(Work work) => Of(work, work.Design.Seasons.NumberAt(work.Now));

    /// <summary>
    /// The boards of a season while it runs, or as it ended while no account has yet been read in the season after.
    /// </summary>
    public static AllLeaderboards Of(Work work, int season)
    {
        var byTrophies = ByTrophies(work, season).Select(id => work.Accounts.Get(id).User);
        var byCriticalDamage = Users(
            work,
            $"SELECT id FROM accounts WHERE kind = {AccountKind.Player} ORDER BY critical_damage DESC, id LIMIT {Places}"
        );
        return new()
        {
            PVP = [.. byTrophies.Select(TrophyRow)],
            Crit = [.. byCriticalDamage.Select(CriticalDamageRow)],
            COOP = [.. ByRounds(work, season).Select(row => WithCurrentLooks(work, row))],
        };
    }

    /// <summary>The ids of the players ranked by trophies, first place first.</summary>
    public static List<int> ByTrophies(Work work, int season) =>
        // An account that has not been read since the season began still holds last season's trophies.
        work.Db.Query(
            $"""
            SELECT id FROM accounts WHERE kind = {AccountKind.Player} AND trophies > 0
            ORDER BY iif(season < {season}, min(trophies, {work.Design.FirstLeagueTrophies}), trophies) DESC, id
            LIMIT {Places}
            """,
            row => row.GetInt32(0)
        );

    public static List<COOPLeaderboardRow> ByRounds(Work work, int season) =>
        work.Db.Query(
            $"SELECT document FROM coop_records WHERE season = {season} ORDER BY rounds DESC, duration LIMIT {Places}",
            row => Json.Deserialize<COOPLeaderboardRow>(row.GetString(0))
        );

    public static void RecordCoop(Work work, MatchDetails match, int rounds, int duration)
    {
        var (first, second) = (match.Player1, match.Player2);
        Account?[] pair = [work.Accounts.Find(first.UserId), work.Accounts.Find(second.UserId)];
        if (rounds == 0 || pair.Contains(null) || !pair.Any(account => account!.Kind == AccountKind.Player))
            return;
        var row = CoopRows.From(match, rounds, duration, work.Now);
        work.Db.Execute(
            $"""
            INSERT INTO coop_records VALUES ({work.Design.Seasons.NumberAt(work.Now)},
                {Math.Min(first.UserId, second.UserId)}, {Math.Max(first.UserId, second.UserId)},
                {rounds}, {duration}, {Json.SerializeStored(row)})
            ON CONFLICT DO UPDATE SET rounds = excluded.rounds, duration = excluded.duration, document = excluded.document
            WHERE excluded.rounds > rounds
            """
        );
    }

    /// <summary>
    /// A row keeps what the partners played with, but shows them as they look now: a player who renamed himself, or
    /// changed his avatar or frame, is listed so at once.
    /// </summary>
    private static COOPLeaderboardRow WithCurrentLooks(Work work, COOPLeaderboardRow row)
    {
        (string, string, string)? LooksOf(int userId) =>
            work.Accounts.Find(userId)?.User is { } user ? (user.Username, user.Avatar, user.AvatarFrame) : null;

        if (LooksOf(row.User1UserId) is { } first)
            (row.User1Username, row.User1Avatar, row.User1AvatarFrame) = first;
        if (LooksOf(row.User2UserId) is { } second)
            (row.User2Username, row.User2Avatar, row.User2AvatarFrame) = second;
        return row;
    }

    private static IEnumerable<User> Users(Work work, FormattableString ids) =>
        work.Db.Query(ids, row => row.GetInt32(0)).Select(id => work.Accounts.Get(id).User);

    private static PVPLeaderboardRow TrophyRow(User user) =>
        new()
        {
            UserId = user.UserId,
            Username = user.Username,
            Avatar = user.Avatar,
            AvatarFrame = user.AvatarFrame,
            TrophyCount = user.Trophies.CurrentCount,
        };

    private static CritLeaderboardRow CriticalDamageRow(User user) =>
        new()
        {
            UserId = user.UserId,
            Username = user.Username,
            Avatar = user.Avatar,
            AvatarFrame = user.AvatarFrame,
            CriticalDamage = short.CreateSaturating(user.Variables.CriticalDamage),
        };
}
