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
/// <see cref="BackendSettings.BodySeconds"/>, is cut off; so is one whose sender goes away, which is nobody's error here,
/// and one whose place in the memory of bodies goes to another (<see cref="BodyMemory"/>).
/// </summary>
public sealed class RequestBody : IDisposable
{
    /// <summary>How long a body has before its pace is first measured, as the web server would give it.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    /// <summary>What a body that is passed on as it comes holds in memory at once.</summary>
    public const int PieceBytes = 16 * 1024;

    private readonly HttpContext _http;
    private readonly CancellationTokenSource _deadline;
    private readonly CancellationTokenRegistration _cutOff;

    /// <summary>Reads the body within the limit, holding the share of memory that it was given until it is disposed.</summary>
    public RequestBody(HttpContext http, long limit, BackendSettings settings, BodyShare share)
    {
        RefuseLongerThan(http, limit);
        (_http, Share) = (http, share);
        http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = limit;
        http.Features.GetRequiredFeature<IHttpMinRequestBodyDataRateFeature>().MinDataRate = new(
            settings.BodyBytesPerSecond,
            Grace
        );
        _deadline = new(TimeSpan.FromSeconds(settings.BodySeconds));
        _cutOff = _deadline.Token.Register(http.Abort);
    }

    /// <summary>Its place in the memory of bodies, and how fast it has come so far.</summary>
    public BodyShare Share { get; }

    /// <summary>Whether the request may carry a body at all, which a GET, for one, does not.</summary>
    public static bool IsSent(HttpContext http) =>
        http.Features.GetRequiredFeature<IHttpRequestBodyDetectionFeature>().CanHaveBody;

    /// <summary>Refuses a body whose announced length is beyond the limit, before anything is read.</summary>
    public static void RefuseLongerThan(HttpContext http, long limit)
    {
        if (http.Request.ContentLength > limit)
            throw new Refusal(413, Routes.TooLarge);
    }

    /// <summary>
    /// The whole body, for a route whose limit is small: into an array of the announced length, so that it holds no
    /// more than its share, or, for a body that announces none, into one that grows up to the limit.
    /// </summary>
    public async Task<byte[]> ReadAll()
    {
        if (_http.Request.ContentLength is not { } length)
        {
            using var buffer = new MemoryStream();
            await CopyTo(buffer);
            return buffer.ToArray();
        }
        var body = new byte[length];
        for (int read = 0, piece; read < body.Length; read += piece)
            if ((piece = await Read(body.AsMemory(read))) == 0)
                throw new Refusal(Call.NotUnderstood);
        return body;
    }

    /// <summary>Passes the body on as it comes, a piece at a time, so that it is never held whole.</summary>
    public async Task CopyTo(Stream destination)
    {
        var piece = new byte[PieceBytes];
        for (int length; (length = await Read(piece)) > 0; )
            await destination.WriteAsync(piece.AsMemory(0, length));
    }

    public void Dispose()
    {
        _cutOff.Dispose();
        _deadline.Dispose();
        Share.Dispose();
    }

    private async Task<int> Read(Memory<byte> piece)
    {
        try
        {
            var length = await _http.Request.Body.ReadAsync(piece);
            Share.Received(length);
            return length;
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
