using System.Text.Json;
using Brimhold.API;

namespace Brimhold.LocalBackend;

/// <summary>
/// Remembers each purchase by the id that its request names, with its answer. A request that comes again, as the
/// game's retries do when an answer is lost, gets that answer and is not charged a second time.
/// </summary>
public static class PurchaseLedger
{
    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS purchases (
                purchase_id TEXT PRIMARY KEY,
                user_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                path TEXT NOT NULL,
                answer TEXT NOT NULL,
                created TEXT NOT NULL)
            """;

    /// <summary>A request without an id is bought each time it comes.</summary>
    public static T Once<T>(Call call, Func<T> buy)
        where T : notnull => Once(call, call.RawBody.Length == 0 ? null : call.Body<PurchaseRequest>().PurchaseId, buy);

    /// <summary>
    /// A route that buys what its body names, rather than what its path does, gives that as the product, so that an
    /// id sent again with another product is refused instead of answered with the first one's rewards.
    /// </summary>
    public static T Once<T>(Call call, string? purchaseId, Func<T> buy, string? product = null)
        where T : notnull
    {
        if (purchaseId is null)
            return buy();
        if (purchaseId.Length is 0 or > 64)
            throw new Refusal(Call.NotUnderstood);
        var path = call.Request.Path.Value ?? "";
        if (product is not null)
            path = $"{path} {product}";
        var db = call.Work.Db;
        if (
            db.Query($"SELECT user_id, path, answer FROM purchases WHERE purchase_id = {purchaseId}", Row)
            is [var known]
        )
        {
            // An id names one purchase of one player: it cannot buy something else or answer someone else.
            if (known.UserId != call.Account.Id || known.Path != path)
                throw Refusal.Forbidden();
            return JsonSerializer.Deserialize<T>(known.Answer, Json.StoredOptions)!;
        }
        var answer = buy();
        db.Execute(
            $"""
            INSERT INTO purchases (purchase_id, user_id, path, answer, created)
            VALUES ({purchaseId}, {call.Account.Id}, {path}, {JsonSerializer.Serialize(
                answer,
                Json.StoredOptions
            )}, {call.Work.Now.ToString("o")})
            """
        );
        return answer;
    }

    private static (int UserId, string Path, string Answer) Row(Microsoft.Data.Sqlite.SqliteDataReader reader) =>
        (reader.GetInt32(0), reader.GetString(1), reader.GetString(2));
}
