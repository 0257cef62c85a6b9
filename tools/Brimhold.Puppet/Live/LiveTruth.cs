/*
 * Takes a snapshot of four clan tables from the backend's SQLite file and answers questions about
 * it in memory. Read is the only way to get an instance: it opens the database, runs one query per
 * table and closes it again. The other methods filter or sum those lists, and later writes do not
 * show in them. Donations carry only the id of their request, so whatever concerns the receiver
 * goes through RequesterOf.
 */
using Microsoft.Data.Sqlite;

namespace Brimhold.Puppet;

/// <summary>What the backend stored of the clans' chat, requests and donations, read from its database once all is quiet.</summary>
internal sealed class LiveTruth
{
    private LiveTruth(
        List<(int Id, int ClanId, int UserId, string Text)> messages,
        List<(int Id, int ClanId)> events,
        List<(int Id, int ClanId, int UserId, CardId Card, int Quantity, int Received)> requests,
        List<(int Id, int RequestId, int UserId, CardId Card, int Quantity, int Gold, DateTime Created)> donations
    ) => (Messages, Events, Requests, Donations) = (messages, events, requests, donations);

    /// <summary>Every row in the order of its id.</summary>
    public List<(int Id, int ClanId, int UserId, string Text)> Messages { get; }
    public List<(int Id, int ClanId)> Events { get; }
    public List<(int Id, int ClanId, int UserId, CardId Card, int Quantity, int Received)> Requests { get; }
    public List<(
        int Id,
        int RequestId,
        int UserId,
        CardId Card,
        int Quantity,
        int Gold,
        DateTime Created
    )> Donations { get; }

    /// <summary>
    /// Call it when writing has stopped: the four queries share no transaction, so a write between
    /// them could leave the lists out of step.
    /// </summary>
    public static LiveTruth Read(Installation installation)
    {
        var file = Path.Combine(installation.BackendFolder, "brimhold.db");
        // Read-only mode fails on a missing file instead of creating an empty one, and without
        // pooling the file is let go on disposal.
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        return new(
            Query(
                connection,
                "SELECT id, clan_id, user_id, text FROM clan_messages ORDER BY id",
                row => (row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetString(3))
            ),
            Query(
                connection,
                "SELECT id, clan_id FROM clan_events ORDER BY id",
                row => (row.GetInt32(0), row.GetInt32(1))
            ),
            Query(
                connection,
                "SELECT id, clan_id, user_id, card_id, quantity, received FROM clan_card_requests ORDER BY id",
                ReadCardRow
            ),
            Query(
                connection,
                "SELECT id, request_id, user_id, card_id, quantity, gold, created FROM clan_donations ORDER BY id",
                row =>
                {
                    // The second id is a clan's in a request's row but a request's here, so both
                    // SELECTs must keep their columns in the order that ReadCardRow expects.
                    var (id, request, user, card, quantity, gold) = ReadCardRow(row);
                    return (id, request, user, card, quantity, gold, row.GetDateTime(6));
                }
            )
        );
    }

    /// <summary>
    /// Ids come out ascending, as the query sorted them.
    /// </summary>
    public List<int> ChatOf(int clanId) => [.. Messages.Where(said => said.ClanId == clanId).Select(said => said.Id)];

    public List<int> EventsOf(int clanId) =>
        [.. Events.Where(posted => posted.ClanId == clanId).Select(posted => posted.Id)];

    /// <summary>How much a request had received after each of its donations, from the 0 with which it began.</summary>
    public List<int> ProgressOf(int requestId)
    {
        // Donations of 2, 1 and 4 give 0, 2, 3, 7: one entry more than there are donations, and
        // just 0 for a request without any.
        List<int> progress = [0];
        foreach (var donation in Donations.Where(donation => donation.RequestId == requestId))
            progress.Add(progress[^1] + donation.Quantity);
        return progress;
    }

    /// <summary>The donations that a player gave or received, which his connections are told of.</summary>
    public List<int> DonationsConcerning(int userId) =>
        [
            .. Donations
                .Where(donation => donation.UserId == userId || RequesterOf(donation.RequestId) == userId)
                .Select(donation => donation.Id),
        ];

    /// <summary>The donations that a player gave, with the time of the backend's clock at which each was stored.</summary>
    public List<(int Id, DateTime Created)> DonationsBy(int userId) =>
        [.. Donations.Where(donation => donation.UserId == userId).Select(donation => (donation.Id, donation.Created))];

    public int GivenBy(int userId, CardId card) =>
        Donations
            .Where(donation => donation.UserId == userId && donation.Card == card)
            .Sum(donation => donation.Quantity);

    /// <summary>
    /// Summed from the donations rather than from the requests' Received column, so the two can be
    /// compared.
    /// </summary>
    public int ReceivedBy(int userId, CardId card) =>
        Donations
            .Where(donation => RequesterOf(donation.RequestId) == userId && donation.Card == card)
            .Sum(donation => donation.Quantity);

    /// <summary>
    /// Find returns an all-zero tuple when nothing matches, and the test for a positive Id turns
    /// that into null. Null equals no user id, so a donation whose request is absent counts for no
    /// receiver.
    /// </summary>
    private int? RequesterOf(int requestId) =>
        Requests.Find(request => request.Id == requestId) is { Id: > 0 } found ? found.UserId : null;

    /// <summary>A request's or a donation's row: three ids, the card, and two amounts.</summary>
    private static (int, int, int, CardId, int, int) ReadCardRow(SqliteDataReader row) =>
        (row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), (CardId)row.GetInt32(3), row.GetInt32(4), row.GetInt32(5));

    /// <summary>
    /// The rows are gathered into a list before returning, since the reader and command are
    /// disposed on the way out.
    /// </summary>
    private static List<T> Query<T>(SqliteConnection connection, string sql, Func<SqliteDataReader, T> read)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }
}
