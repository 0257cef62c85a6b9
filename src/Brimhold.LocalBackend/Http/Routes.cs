using System.Text.Json;
using Brimhold.API;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Brimhold.LocalBackend;

/// <summary>
/// Registers routes. Each request is read in full, authenticated, run as one transaction (or as the few of its
/// <see cref="Steps"/>) and only then answered: with a handler's text as it is, with its record as JSON, or with
/// "Success".
/// </summary>
public sealed class Routes(IEndpointRouteBuilder endpoints, Backend backend)
{
    public const string Success = "Success";

    /// <summary>The refusal of a body beyond what its route takes.</summary>
    public const string TooLarge = "refusal_too_large";

    private const int BodyLimit = 256 * 1024;
    private const int UploadLimit = 8 * 1024 * 1024;
    private const string PlainText = "text/plain; charset=utf-8";
    private const string JsonText = "application/json; charset=utf-8";

    public void Get(string pattern, Func<Call, object> handler, Access access = Access.Player) =>
        Map(HttpMethods.Get, pattern, handler, access);

    public void Post(string pattern, Func<Call, object> handler, Access access = Access.Player) =>
        Map(HttpMethods.Post, pattern, handler, access);

    public void Post(string pattern, Action<Call> handler, Access access = Access.Player) =>
        Map(HttpMethods.Post, pattern, Succeeding(handler), access);

    public void Delete(string pattern, Action<Call> handler, Access access = Access.Player) =>
        Map(HttpMethods.Delete, pattern, Succeeding(handler), access);

    /// <summary>A POST that may carry a file.</summary>
    public void Upload(string pattern, Action<Call> handler, Access access = Access.Player) =>
        Map(HttpMethods.Post, pattern, Succeeding(handler), access, UploadLimit);

    /// <summary>
    /// A GET or POST whose slow work runs between its transactions. Its answer is encoded after them, so it holds
    /// nothing that another request could be changing.
    /// </summary>
    public void InSteps(string method, string pattern, Func<Steps, Task<object>> handler, Access access) =>
        Map(
            method,
            pattern,
            async (http, body) => Encode(200, await handler(new Steps(backend, http, body, access))),
            BodyLimit
        );

    private static Func<Call, object> Succeeding(Action<Call> handler) =>
        call =>
        {
            handler(call);
            return Success;
        };

    private void Map(string method, string pattern, Func<Call, object> handler, Access access, int limit = BodyLimit) =>
        Map(
            method,
            pattern,
            (http, body) =>
            {
                (int, string, string) answer = default;
                backend.Run(work =>
                {
                    var call = new Call(work, http, body);
                    call.Admit(access);
                    answer = Encode(200, handler(call));
                });
                return Task.FromResult(answer);
            },
            limit
        );

    private void Map(
        string method,
        string pattern,
        Func<HttpContext, byte[], Task<(int Status, string Type, string Text)>> respond,
        int limit
    ) =>
        endpoints.MapMethods(
            pattern,
            [method],
            async http =>
            {
                var answer = await Answer(http, pattern, respond, limit);
                http.Response.StatusCode = answer.Status;
                http.Response.ContentType = answer.Type;
                await http.Response.WriteAsync(answer.Text);
            }
        );

    private async Task<(int Status, string Type, string Text)> Answer(
        HttpContext http,
        string pattern,
        Func<HttpContext, byte[], Task<(int Status, string Type, string Text)>> respond,
        int limit
    )
    {
        try
        {
            return await respond(http, await ReadBody(http, limit));
        }
        catch (Refusal refusal)
        {
            return Refused(http, refusal);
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

    private static async Task<byte[]> ReadBody(HttpContext http, int limit)
    {
        http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = limit;
        try
        {
            using var buffer = new MemoryStream();
            await http.Request.Body.CopyToAsync(buffer);
            return buffer.ToArray();
        }
        catch (BadHttpRequestException e)
        {
            throw new Refusal(e.StatusCode, e.StatusCode == 413 ? TooLarge : Call.NotUnderstood);
        }
    }
}
