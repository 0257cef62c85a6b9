using System.Runtime.CompilerServices;

namespace Brimhold.LocalBackend;

/// <summary>The leaderboards. Only people are ranked: no bots, and no test players.</summary>
public static class Rankings
{
    private const int Places = 25;

    /// <summary>
    /// The best COOP match of each pair of players in each season; and a count of the changes to what the boards show,
    /// which triggers keep however a change is stored: a result, a face or trophies, critical damage or a season
    /// changed, an account made or deleted.
    /// </summary>
    public static FormattableString Tables =>
        FormattableStringFactory.Create(
            """
            CREATE TABLE IF NOT EXISTS coop_records (
                season INTEGER NOT NULL,
                low_user_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                high_user_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                rounds INTEGER NOT NULL,
                duration INTEGER NOT NULL,
                document TEXT NOT NULL,
                PRIMARY KEY (season, low_user_id, high_user_id));
            CREATE TABLE IF NOT EXISTS board_changes (count INTEGER NOT NULL);
            INSERT INTO board_changes SELECT 0 WHERE NOT EXISTS (SELECT 1 FROM board_changes);
            """ + string.Concat(ChangesToTheBoards.Select(CountedBy))
        );

    /// <summary>
    /// Every way that what the boards show can be stored, each counted by a trigger of its own, which each names first.
    /// </summary>
    private static readonly string[] ChangesToTheBoards =
    [
        "boards_on_result AFTER INSERT ON coop_records",
        "boards_on_better_result AFTER UPDATE ON coop_records",
        "boards_on_new_face AFTER INSERT ON faces",
        "boards_on_face AFTER UPDATE ON faces",
        """
            boards_on_ranking AFTER UPDATE OF kind, season, trophies, critical_damage ON accounts
                WHEN (OLD.kind, OLD.season, OLD.trophies, OLD.critical_damage)
                    IS NOT (NEW.kind, NEW.season, NEW.trophies, NEW.critical_damage)
            """,
        "boards_on_deleted AFTER DELETE ON accounts",
    ];

    private static string CountedBy(string trigger) =>
        $"""
            DROP TRIGGER IF EXISTS {trigger[..trigger.IndexOf(' ')]};
            CREATE TRIGGER {trigger} BEGIN UPDATE board_changes SET count = count + 1; END;

            """;

    /// <summary>How many changes to what the boards show have been stored.</summary>
    public static int Changes(Work work) => work.Db.Number($"SELECT count FROM board_changes")!.Value;

    /// <summary>
    /// The boards of a season while it runs, or as it ended while no account has yet been read in the season after.
    /// Each player shows as his account would be read now (<see cref="Faces"/>), and none is loaded, so that a
    /// transaction that only reads can build them.
    /// </summary>
    public static AllLeaderboards Of(Work work, int season)
    {
        var byCriticalDamage = work.Db.Query(
            $"""
            SELECT shown.*, a.critical_damage FROM shown JOIN accounts a ON a.id = shown.id
            WHERE a.kind = {AccountKind.Player} ORDER BY a.critical_damage DESC, a.id LIMIT {Places}
            """,
            row => CriticalDamageRow(Faces.Read(work, row, 0), row.GetInt32(7))
        );
        return new()
        {
            PVP = [.. ByTrophies(work, season).Select(id => TrophyRow(Faces.Of(work, id)!))],
            Crit = byCriticalDamage,
            COOP = [.. ByRounds(work, season).Select(row => WithCurrentLooks(work, row))],
        };
    }

    /// <summary>The players whom the boards show, each once.</summary>
    public static IEnumerable<int> Shown(AllLeaderboards boards) =>
        boards
            .PVP.Select(row => row.UserId)
            .Concat(boards.Crit.Select(row => row.UserId))
            .Concat(boards.COOP.SelectMany(row => new[] { row.User1UserId, row.User2UserId }))
            .Distinct();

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
        if (Faces.Of(work, row.User1UserId) is { } first)
            (row.User1Username, row.User1Avatar, row.User1AvatarFrame) = (
                first.Username,
                first.Avatar,
                first.AvatarFrame
            );
        if (Faces.Of(work, row.User2UserId) is { } second)
            (row.User2Username, row.User2Avatar, row.User2AvatarFrame) = (
                second.Username,
                second.Avatar,
                second.AvatarFrame
            );
        return row;
    }

    private static PVPLeaderboardRow TrophyRow(Face face) =>
        new()
        {
            UserId = face.UserId,
            Username = face.Username,
            Avatar = face.Avatar,
            AvatarFrame = face.AvatarFrame,
            TrophyCount = face.TrophyCount,
        };

    private static CritLeaderboardRow CriticalDamageRow(Face face, int criticalDamage) =>
        new()
        {
            UserId = face.UserId,
            Username = face.Username,
            Avatar = face.Avatar,
            AvatarFrame = face.AvatarFrame,
            CriticalDamage = short.CreateSaturating(criticalDamage),
        };
}
