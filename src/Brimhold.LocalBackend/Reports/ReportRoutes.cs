using System.Text;
using System.Text.Json;

namespace Brimhold.LocalBackend;

/// <summary>What games and servers send for developers to read: feedback, logs, exceptions, replays and hashes.</summary>
public static class ReportRoutes
{
    private const int ReportsKept = 2000;
    private const int MaxFeedbackLength = 5000;

    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS reports (
                id INTEGER PRIMARY KEY,
                kind TEXT NOT NULL,
                user_id INTEGER,
                content TEXT NOT NULL,
                created TEXT NOT NULL)
            """;

    public static void Map(Routes routes)
    {
        routes.Post("account/feedback", Feedback);
        routes.Post("log", call => Store(call.Work, "log", sender: null, JsonBody(call)), Access.Anyone);
        routes.Post("exception", call => Store(call.Work, "exception", call.Caller, JsonBody(call)), Access.SignedIn);
        routes.Post("server/desync", Desync, Access.SignedIn);
        routes.Post("server/rawData/{**data}", RawData, Access.SignedIn);
        routes.Upload("server/replays/uploadFile", HostReplay, Access.SignedIn);
        routes.Upload("replays/uploadFile", call => Uploads.StoreForm(call, "replays"));
        routes.Upload("replays/uploadHashes", call => Uploads.StoreForm(call, "hashes"), Access.SignedIn);
        routes.Upload("desync", call => Uploads.StoreCompressed(call, "state-logs"), Access.Anyone);
        routes.Upload("hashlog", call => Uploads.StoreCompressed(call, "hash-logs"), Access.Anyone);
    }

    private static void Feedback(Call call)
    {
        var feedback = call.Body<UserFeedback>();
        if (string.IsNullOrWhiteSpace(feedback.Category) || string.IsNullOrWhiteSpace(feedback.Message))
            throw new Refusal("Feedback needs a category and a message.");
        if (feedback.Message.Length > MaxFeedbackLength)
            throw new Refusal($"Please keep your message within {MaxFeedbackLength} characters.");
        Store(call.Work, "feedback", call.Caller, Json.SerializeStored(feedback));
    }

    private static void Desync(Call call)
    {
        var desync = call.Body<MatchDesync>();
        MatchStore.GetFor(call, desync.MatchId);
        Store(call.Work, "desync", call.Caller, Json.SerializeStored(desync));
    }

    private static void RawData(Call call)
    {
        RequireHost(call);
        var text = Uri.UnescapeDataString(call.Text("data"));
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length))
            throw new Refusal(Call.NotUnderstood);
        Store(call.Work, "raw", call.Caller, Encoding.UTF8.GetString(bytes, 0, length));
    }

    private static void HostReplay(Call call)
    {
        RequireHost(call);
        Uploads.StoreForm(call, "replays");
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

    /// <summary>Only the newest reports of each kind are kept, so that a flood of one cannot push out another.</summary>
    private static void Store(Work work, string kind, Caller? sender, string content) =>
        work.Db.Execute(
            $"""
            INSERT INTO reports (kind, user_id, content, created) VALUES ({kind}, {sender?.Account?.Id}, {content}, {work.Now});
            DELETE FROM reports WHERE id IN (SELECT id FROM reports WHERE kind = {kind} ORDER BY id DESC LIMIT -1 OFFSET {ReportsKept})
            """
        );
}
