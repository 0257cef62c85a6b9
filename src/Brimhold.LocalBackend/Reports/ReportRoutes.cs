using System.Text;
using System.Text.Json;

namespace Brimhold.LocalBackend;

/// <summary>What games and servers send for developers to read: feedback, logs, exceptions, replays and hashes.</summary>
public static class ReportRoutes
{
    private const int ReportsKept = 2000;
    private const int MaxFeedbackLength = 5000;

    /// <summary>The longest message and its category, every letter of which JSON may write as six bytes.</summary>
    private const int FeedbackBytes = 32 * 1024;

    /// <summary>A player or a match sends a few of each kind a match, and only after something went wrong.</summary>
    private const int UploadsPerSender = 30;

    /// <summary>Logs that carry no token are counted by address block, which every game of one machine shares.</summary>
    private const int UploadsPerBlock = 300;

    /// <summary>
    /// Each report names its sender by a mark, his block's for a log line, so that the trimming of a kind finds whoever
    /// sent the most through the index rather than by reading every report.
    /// </summary>
    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS reports (
                id INTEGER PRIMARY KEY,
                kind TEXT NOT NULL,
                user_id INTEGER,
                content TEXT NOT NULL,
                created TEXT NOT NULL,
                sender TEXT);
            CREATE INDEX IF NOT EXISTS reports_by_sender ON reports (kind, sender)
            """;

    /// <summary>The column that reports gained after their table was first made.</summary>
    public static (string Table, string Column) AddedColumn => ("reports", "sender TEXT");

    public static void Map(Routes routes)
    {
        // One quota a kind, so that a flood of one kind leaves a sender's share of the others.
        var (desyncs, replays, hashes, exceptions) = (Quota(), Quota(), Quota(), Quota());
        var (stateLogs, hashLogs) = (new UploadQuota(UploadsPerBlock), new UploadQuota(UploadsPerBlock));
        var logs = new UploadQuota();

        routes.Post("account/feedback", Feedback, limit: _ => FeedbackBytes);
        routes.Post("log", call => Log(call, logs), Access.Anyone, settings => settings.LogMaxBytes);
        routes.Post(
            "exception",
            call => Exception(call, exceptions),
            Access.SignedIn,
            settings => settings.LogMaxBytes
        );
        routes.Post("server/desync", call => Desync(call, desyncs), Access.SignedIn);
        routes.Post("server/rawData/{**data}", RawData, Access.SignedIn);
        routes.Upload("server/replays/uploadFile", call => HostReplay(call, replays), Access.SignedIn);
        routes.Upload("replays/uploadFile", call => Uploads.Form(call, "replays", replays));
        routes.Upload("replays/uploadHashes", call => Uploads.Form(call, "hashes", hashes), Access.SignedIn);
        routes.Upload("desync", call => Uploads.Compressed(call, "state-logs", stateLogs), Access.Anyone);
        routes.Upload("hashlog", call => Uploads.Compressed(call, "hash-logs", hashLogs), Access.Anyone);

        static UploadQuota Quota() => new(UploadsPerSender);
    }

    private static void Feedback(Call call)
    {
        var feedback = call.Body<UserFeedback>();
        if (string.IsNullOrWhiteSpace(feedback.Category) || string.IsNullOrWhiteSpace(feedback.Message))
            throw new Refusal("refusal_feedback_empty");
        if (feedback.Message.Length > MaxFeedbackLength)
            throw new Refusal("refusal_feedback_length", ("number", MaxFeedbackLength));
        Store(call, "feedback", Json.SerializeStored(feedback));
    }

    /// <summary>A line that a game logs before it has an account, so it is counted by address block, and kept short.</summary>
    private static void Log(Call call, UploadQuota quota)
    {
        var log = JsonBody(call);
        quota.Spend(call.SenderBlock, call.Work, call.Work.Settings.LogsPerBlockHour);
        Store(call.Work, "log", user: null, call.SenderBlock, log);
    }

    /// <summary>An error that a game or a server met: a few a match at most, each a message and its stack.</summary>
    private static void Exception(Call call, UploadQuota quota)
    {
        var exception = JsonBody(call);
        quota.Spend(call.Sender, call.Work);
        Store(call, "exception", exception);
    }

    private static void Desync(Call call, UploadQuota quota)
    {
        var desync = call.Body<MatchDesync>();
        MatchStore.GetFor(call, desync.MatchId);
        quota.Spend(call.Sender, call.Work);
        Store(call, "desync", Json.SerializeStored(desync));
    }

    private static void RawData(Call call)
    {
        RequireHost(call);
        var text = Uri.UnescapeDataString(call.Text("data"));
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length))
            throw new Refusal(Call.NotUnderstood);
        Store(call, "raw", Encoding.UTF8.GetString(bytes, 0, length));
    }

    private static Func<RequestBody, Task> HostReplay(Call call, UploadQuota quota)
    {
        RequireHost(call);
        return Uploads.Form(call, "replays", quota);
    }

    private static void RequireHost(Call call)
    {
        if (!call.Caller.IsServer && !MatchStore.HasHosted(call.Work, call.Account))
            throw Refusal.Forbidden();
    }

    private static string JsonBody(Call call) =>
        call.Body<JsonElement>() is { ValueKind: JsonValueKind.Object }
            ? Encoding.UTF8.GetString(call.RawBody)
            : throw new Refusal(Call.NotUnderstood);

    /// <summary>
    /// Only the newest reports of each kind are kept, so that a flood of one cannot push out another. Within a kind,
    /// the oldest of whoever has sent the most makes room, so that one sender's flood pushes out his own.
    /// </summary>
    private static void Store(Call call, string kind, string content) =>
        Store(call.Work, kind, call.Caller.Account?.Id, call.Sender, content);

    /// <inheritdoc cref="Store(Call, string, string)"/>
    private static void Store(Work work, string kind, int? user, string sender, string content)
    {
        var db = work.Db;
        db.Execute(
            $"INSERT INTO reports (kind, user_id, sender, content, created) VALUES ({kind}, {user}, {Secrets.Mark(sender)}, {content}, {work.Now})"
        );
        var beyond = db.Number($"SELECT count(*) FROM reports WHERE kind = {kind}") - ReportsKept;
        if (beyond > 0)
            db.Execute(
                $"""
                DELETE FROM reports WHERE id IN (
                    SELECT id FROM reports WHERE kind = {kind} AND sender IS (
                        SELECT sender FROM reports WHERE kind = {kind} GROUP BY sender ORDER BY count(*) DESC, min(id) LIMIT 1)
                    ORDER BY id LIMIT {beyond})
                """
            );
    }
}
