using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;
using BadHttpRequestException = Microsoft.AspNetCore.Http.BadHttpRequestException;

namespace Brimhold.LocalBackend;

/// <summary>
/// The body of a request, taken within its route's limit: a longer one is refused before a byte of it is read. One
/// that comes more slowly than <see cref="BackendSettings.BodyBytesPerSecond"/>, or takes longer than
/// <see cref="BackendSettings.BodySeconds"/>, is cut off; so is one whose sender goes away, which is nobody's error here.
/// </summary>
public sealed class RequestBody : IDisposable
{
    /// <summary>How long a body has before its pace is first measured, as the web server would give it.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    private readonly HttpContext _http;
    private readonly CancellationTokenSource _deadline;
    private readonly CancellationTokenRegistration _cutOff;

    public RequestBody(HttpContext http, long limit, BackendSettings settings)
    {
        RefuseLongerThan(http, limit);
        _http = http;
        http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = limit;
        http.Features.GetRequiredFeature<IHttpMinRequestBodyDataRateFeature>().MinDataRate = new(
            settings.BodyBytesPerSecond,
            Grace
        );
        _deadline = new(TimeSpan.FromSeconds(settings.BodySeconds));
        _cutOff = _deadline.Token.Register(http.Abort);
    }

    /// <summary>Whether the request may carry a body at all, which a GET, for one, does not.</summary>
    public static bool IsSent(HttpContext http) =>
        http.Features.GetRequiredFeature<IHttpRequestBodyDetectionFeature>().CanHaveBody;

    /// <summary>Refuses a body whose announced length is beyond the limit, before anything is read.</summary>
    public static void RefuseLongerThan(HttpContext http, long limit)
    {
        if (http.Request.ContentLength > limit)
            throw new Refusal(413, Routes.TooLarge);
    }

    /// <summary>The whole body, for a route whose limit is small.</summary>
    public async Task<byte[]> ReadAll()
    {
        using var buffer = new MemoryStream();
        await CopyTo(buffer);
        return buffer.ToArray();
    }

    /// <summary>Passes the body on as it comes, a piece at a time, so that it is never held whole.</summary>
    public async Task CopyTo(Stream destination)
    {
        var piece = new byte[16 * 1024];
        for (int length; (length = await Read(piece)) > 0; )
            await destination.WriteAsync(piece.AsMemory(0, length));
    }

    public void Dispose()
    {
        _cutOff.Dispose();
        _deadline.Dispose();
    }

    private async Task<int> Read(Memory<byte> piece)
    {
        try
        {
            return await _http.Request.Body.ReadAsync(piece);
        }
        catch (BadHttpRequestException e)
        {
            throw new Refusal(e.StatusCode, e.StatusCode == 413 ? Routes.TooLarge : Call.NotUnderstood);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException)
        {
            // The sender reset the connection, or it was cut off for its pace: nobody is left to answer.
            throw new ConnectionAbortedException("The body was cut off.", e);
        }
    }
}
