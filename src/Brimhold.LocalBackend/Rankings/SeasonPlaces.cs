namespace Brimhold.LocalBackend;

/// <summary>
/// Where each player finished a season. The places are taken once, when the first account is read in the season after,
/// before any account has left the season behind.
/// </summary>
public static class SeasonPlaces
{
    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS season_places (
                season INTEGER NOT NULL,
                user_id INTEGER NOT NULL,
                place INTEGER NOT NULL,
                PRIMARY KEY (season, user_id))
            """;

    /// <summary>The row that says that a season's places have been taken; no account has this id.</summary>
    private const int Settled = 0;

    /// <summary>The better of the player's PVP and COOP places, or null when he is on neither board.</summary>
    public static int? Of(Work work, int season, int userId)
    {
        Settle(work, season);
        return work.Db.Number($"SELECT place FROM season_places WHERE season = {season} AND user_id = {userId}");
    }

    private static void Settle(Work work, int season)
    {
        if (
            work.Db.Number($"SELECT place FROM season_places WHERE season = {season} AND user_id = {Settled}")
            is not null
        )
            return;
        var places = new Dictionary<int, int>();
        void Rank(int userId, int place) => places[userId] = Math.Min(place, places.GetValueOrDefault(userId, place));

        foreach (var (userId, index) in Rankings.ByTrophies(work, season).Select((id, index) => (id, index)))
            Rank(userId, index + 1);
        foreach (var (row, index) in Rankings.ByRounds(work, season).Select((row, index) => (row, index)))
        {
            Rank(row.User1UserId, index + 1);
            Rank(row.User2UserId, index + 1);
        }
        foreach (var (userId, place) in places)
            work.Db.Execute($"INSERT INTO season_places VALUES ({season}, {userId}, {place})");
        work.Db.Execute($"INSERT INTO season_places VALUES ({season}, {Settled}, 0)");
    }
}
