namespace Brimhold.API;

/// <summary>Puts one attempt at a request on the wire.</summary>
public static class Transport
{
    private static readonly TimeSpan DefaultBlockingLimit = TimeSpan.FromSeconds(10);

    private static HttpClient? _client;

    static Transport() =>
        ProcessState.OnReset(() =>
        {
            _client?.Dispose();
            _client = null;
        });

    private static HttpClient Client => _client ??= CreateClient(GameHost.Options.Installation.CreateHttpHandler());

    /// <summary>Sends everything through this handler until the stage is stopped.</summary>
    public static void Use(HttpMessageHandler handler) => _client = CreateClient(handler);

    /// <summary>Settles on the main thread. There is no time limit.</summary>
    /// <exception cref="RequestException">No answer came, or its status is 400 or above.</exception>
    public static async Task<RawResponse> Send(Request request)
    {
        using var hold = MainThread.Hold();

        // However quick the answer, it must not be handled in the middle of whatever sent the request.
        return await Start(request, CancellationToken.None)
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
    }

    /// <inheritdoc cref="Send" path="/exception"/>
    public static RawResponse SendBlocking(Request request, TimeSpan? timeLimit = null)
    {
        using var timeout = new CancellationTokenSource(timeLimit ?? DefaultBlockingLimit);
        return Start(request, timeout.Token).GetAwaiter().GetResult();
    }

    private static HttpClient CreateClient(HttpMessageHandler handler) =>
        new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    // On the thread pool, so that neither a handshake stalls a frame nor a blocked main thread stalls the request.
    private static Task<RawResponse> Start(Request request, CancellationToken cancellation)
    {
        var client = Client;
        return Task.Run(() => Exchange(client, request, cancellation));
    }

    private static async Task<RawResponse> Exchange(HttpClient client, Request request, CancellationToken cancellation)
    {
        try
        {
            using var message = request.CreateMessage();
            using var response = await client.SendAsync(message, cancellation);
            var status = (int)response.StatusCode;
            var text = await response.Content.ReadAsStringAsync(cancellation);
            return status < 400
                ? new(status, text)
                : throw new RequestException($"HTTP {status} {response.ReasonPhrase}", status, text);
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            throw new RequestException(failure.Message, inner: failure);
        }
    }
}
