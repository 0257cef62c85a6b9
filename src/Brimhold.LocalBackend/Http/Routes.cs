using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Brimhold.LocalBackend;

/// <summary>
/// Registers routes. Each request is read in full, authenticated, run as one transaction and only then
/// answered: with a handler's text as it is, with its record as JSON, or with "Success".
/// </summary>
public sealed class Routes(IEndpointRouteBuilder endpoints, Backend backend)
{
    public const string Success = "Success";

    /// <summary>The refusal of a body beyond what its route takes.</summary>
    public const string TooLarge = "That is too large to send.";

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

    private static Func<Call, object> Succeeding(Action<Call> handler) =>
        call =>
        {
            handler(call);
            return Success;
        };

    private void Map(string method, string pattern, Func<Call, object> handler, Access access, int limit = BodyLimit) =>
        endpoints.MapMethods(
            pattern,
            [method],
            async http =>
            {
                var answer = await Answer(http, pattern, handler, access, limit);
                http.Response.StatusCode = answer.Status;
                http.Response.ContentType = answer.Type;
                await http.Response.WriteAsync(answer.Text);
            }
        );

    private async Task<(int Status, string Type, string Text)> Answer(
        HttpContext http,
        string pattern,
        Func<Call, object> handler,
        Access access,
        int limit
    )
    {
        try
        {
            var body = await ReadBody(http, limit);
            (int, string, string) answer = default;
            backend.Run(work =>
            {
                var call = new Call(work, http, body);
                call.Admit(access);
                answer = Encode(200, handler(call));
            });
            return answer;
        }
        catch (Refusal refusal)
        {
            return Encode(refusal.Status, (object?)refusal.Error ?? refusal.Message);
        }
        catch (Exception e) when (!http.RequestAborted.IsCancellationRequested)
        {
            // The pattern stands in for the address, which may hold a key.
            backend.LogError($"{http.Request.Method} {pattern}: {e}");
            return Encode(500, "Something went wrong. Nothing was changed.");
        }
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
            throw new Refusal(e.StatusCode == 413 ? TooLarge : Call.NotUnderstood, e.StatusCode);
        }
    }
}
