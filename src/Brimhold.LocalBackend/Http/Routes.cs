using System.Text.Json;
using Brimhold.API;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimhold.LocalBackend;

/// <summary>
/// Registers routes. Each request's body is read within its route's limit (<see cref="RequestBody"/>), then it is
/// authenticated, run as one transaction (or as the few of its <see cref="Steps"/>) and only then answered: with a
/// handler's text as it is, with its record as JSON, or with "Success". An upload is admitted before its body is read.
/// </summary>
public sealed class Routes(IEndpointRouteBuilder endpoints, Backend backend)
{
    public const string Success = "Success";

    /// <summary>The refusal of a body beyond those that its address block may send at once.</summary>
    public const string BodiesTooMany = "refusal_bodies_too_many";

    /// <summary>The refusal of a body beyond what its route takes.</summary>
    public const string TooLarge = "refusal_too_large";

    /// <summary>
    /// The largest body of a route that names no other: many times what a sign-in, a purchase's id, a clan's settings,
    /// a time zone or the notifications take, and far less than the largest that a few routes take.
    /// </summary>
    public const int SmallBodyLimit = 16 * 1024;

    private const int UploadLimit = 8 * 1024 * 1024;
    private const string PlainText = "text/plain; charset=utf-8";
    private const string JsonText = "application/json; charset=utf-8";

    private readonly SendersAtOnce _uploading = new();
    private readonly Budget<DraftShare> _drafts = DraftSpace.For(backend);
    private readonly SendersAtOnce _sending = new();
    private readonly BodyMemory _memory = new(backend);

    public void Get(string pattern, Func<Call, object> handler, Access access = Access.Player) =>
        Map(HttpMethods.Get, pattern, handler, access);

    /// <summary>
    /// A POST whose body may be no longer than the limit, which the settings give, or than
    /// <see cref="SmallBodyLimit"/> if it names none.
    /// </summary>
    public void Post(
        string pattern,
        Func<Call, object> handler,
        Access access = Access.Player,
        Func<BackendSettings, int>? limit = null
    ) => Map(HttpMethods.Post, pattern, handler, access, limit);

    /// <inheritdoc cref="Post(string, Func{Call, object}, Access, Func{BackendSettings, int}?)"/>
    public void Post(
        string pattern,
        Action<Call> handler,
        Access access = Access.Player,
        Func<BackendSettings, int>? limit = null
    ) => Map(HttpMethods.Post, pattern, Succeeding(handler), access, limit);

    /// <inheritdoc cref="Post(string, Func{Call, object}, Access, Func{BackendSettings, int}?)"/>
    public void Delete(
        string pattern,
        Action<Call> handler,
        Access access = Access.Player,
        Func<BackendSettings, int>? limit = null
    ) => Map(HttpMethods.Delete, pattern, Succeeding(handler), access, limit);

    /// <summary>
    /// A POST that carries a file. Before a byte of it is read, the token is checked, the sender is let send no more
    /// than <see cref="BackendSettings.UploadsAtOnce"/> at once, the piece of memory that it is read through is taken
    /// (<see cref="BodyMemory"/>), and the handler admits him in a transaction of its own, spending his quota; what it
    /// returns then takes the body as it comes, outside the lock.
    /// </summary>
    public void Upload(string pattern, Func<Call, Func<RequestBody, Task>> admit, Access access = Access.Player) =>
        Map(HttpMethods.Post, pattern, http => Receive(http, admit, access));

    /// <summary>
    /// A GET or POST whose slow work runs between its transactions. Its answer is encoded after them, so it holds
    /// nothing that another request could be changing.
    /// </summary>
    public void InSteps(string method, string pattern, Func<Steps, Task<object>> handler, Access access) =>
        Map(
            method,
            pattern,
            async http =>
                Encode(200, await handler(new Steps(backend, http, await ReadBody(http, access, null), access)))
        );

    private async Task<(int, string, string)> Receive(
        HttpContext http,
        Func<Call, Func<RequestBody, Task>> admit,
        Access access
    )
    {
        RequestBody.RefuseLongerThan(http, UploadLimit);
        var (sender, receive) = ("", (Func<RequestBody, Task>)(_ => Task.CompletedTask));
        (BodyShare? memory, DraftShare? draft, IDisposable? uploading) = (null, null, null);
        var settings = backend.Settings;
        backend.Run(work =>
        {
            var call = new Call(work, http, []);
            call.Admit(access);
            // Before the quota is spent, so that an upload refused for those going on costs nothing.
            sender = access == Access.Anyone ? call.SenderBlock : call.Sender;
            var going = uploading =
                _uploading.TryEnter(sender, settings.UploadsAtOnce) ?? throw new Refusal(429, UploadQuota.Exceeded);
            work.IfUndone(going.Dispose);
            memory = _memory.Take(http, RequestBody.PieceBytes, access == Access.Anyone ? null : sender);
            work.IfUndone(memory.Dispose);
            receive = admit(call);
            // Last, so that a draft cut off for this one was cut for an upload that is taken; a refusal here gives
            // the quota back with the rest of the transaction.
            var taken = draft = TakeDraft(http, memory, access == Access.Anyone ? null : sender);
            work.IfUndone(() => _drafts.Release(taken));
        });
        try
        {
            using var body = new RequestBody(http, UploadLimit, settings, memory!);
            await receive(body);
        }
        finally
        {
            _drafts.Release(draft!);
            uploading!.Dispose();
        }
        return Encode(200, Success);
    }

    /// <summary>
    /// The draft's place on the disk, at the length that the request announces, or the route's limit: the biggest
    /// holder's slowest draft gives way to it, or it is refused.
    /// </summary>
    private DraftShare TakeDraft(HttpContext http, BodyShare pace, string? account)
    {
        var draft = new DraftShare(
            Holder.Of(http.Connection.RemoteIpAddress, account ?? ""),
            http.Request.ContentLength ?? UploadLimit,
            http,
            pace
        );
        if (account is not null)
            draft.Prove();
        if (!_drafts.TryTake(draft))
            throw new Refusal(503, UploadQuota.Exceeded);
        return draft;
    }

    private static Func<Call, object> Succeeding(Action<Call> handler) =>
        call =>
        {
            handler(call);
            return Success;
        };

    private void Map(
        string method,
        string pattern,
        Func<Call, object> handler,
        Access access,
        Func<BackendSettings, int>? limit = null
    ) =>
        Map(
            method,
            pattern,
            async http =>
            {
                var body = await ReadBody(http, access, limit);
                (int, string, string) answer = default;
                backend.Run(work =>
                {
                    var call = new Call(work, http, body);
                    call.Admit(access);
                    answer = Encode(200, handler(call));
                });
                return answer;
            }
        );

    private void Map(
        string method,
        string pattern,
        Func<HttpContext, Task<(int Status, string Type, string Text)>> respond
    ) =>
        endpoints.MapMethods(
            pattern,
            [method],
            async http =>
            {
                if (await Answer(http, pattern, respond) is not { } answer)
                    return;
                http.Response.StatusCode = answer.Status;
                http.Response.ContentType = answer.Type;
                await http.Response.WriteAsync(answer.Text);
            }
        );

    /// <summary>The answer, or none for a request that was cut off on its way in.</summary>
    private async Task<(int Status, string Type, string Text)?> Answer(
        HttpContext http,
        string pattern,
        Func<HttpContext, Task<(int Status, string Type, string Text)>> respond
    )
    {
        try
        {
            backend.TakeSettingsEdit();
            return await respond(http);
        }
        catch (Refusal refusal)
        {
            return Refused(http, refusal);
        }
        catch (ConnectionAbortedException)
        {
            http.Abort();
            return null;
        }
        catch (Exception e) when (!http.RequestAborted.IsCancellationRequested)
        {
            // The pattern stands in for the address, which may hold a key.
            backend.LogError($"{http.Request.Method} {pattern}: {e}");
            return Refused(http, new Refusal(500, "refusal_unexpected"));
        }
    }

    /// <summary>The refusal in the words of the request's language: a sentence, or an error record if it has a code.</summary>
    private (int, string, string) Refused(HttpContext http, Refusal refusal)
    {
        var text = backend.Phrasebook.Say(refusal, backend.Phrasebook.LanguageOf(http.Request));
        return Encode(refusal.Status, refusal.Code is { } code ? new ErrorResponse(code, text, text) : text);
    }

    private static (int, string, string) Encode(int status, object content) =>
        content is string text
            ? (status, PlainText, text)
            : (status, JsonText, JsonSerializer.Serialize(content, Json.StoredOptions));

    /// <summary>
    /// A small body, read whole before the request's transaction, within the limit that the settings give, while its
    /// address block sends no more than <see cref="BackendSettings.BodiesAtOnce"/> at once: each is held in memory
    /// until it has come, and a slow one for minutes, so it takes its announced length, or its limit, of the memory
    /// that bodies share (<see cref="BodyMemory"/>) before a byte of it is read. A route that wants a token has it
    /// looked up first, outside the lock.
    /// </summary>
    private async Task<byte[]> ReadBody(HttpContext http, Access access, Func<BackendSettings, int>? limit)
    {
        if (!RequestBody.IsSent(http))
            return [];
        var sender = access == Access.Anyone ? null : backend.Read(work => Call.TokenSender(work, http));
        if (access != Access.Anyone && sender is null)
            throw Refusal.Unauthorised();
        var settings = backend.Settings;
        var longest = limit?.Invoke(settings) ?? SmallBodyLimit;
        RequestBody.RefuseLongerThan(http, longest);
        var block = Call.BlockOf(http);
        using var sending = _sending.TryEnter(block, settings.BodiesAtOnce) ?? throw new Refusal(429, BodiesTooMany);
        var memory = _memory.Take(http, http.Request.ContentLength ?? longest, sender);
        using var body = new RequestBody(http, longest, settings, memory);
        return await body.ReadAll();
    }
}
