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
        using var message = request.CreateMessage();
        var client = Client;
        try
        {
            // On the thread pool, so that no handshake stalls a frame. However quick the answer, it must not be
            // handled in the middle of whatever sent the request.
            using var response = await Task.Run(() => client.SendAsync(message))
                .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
            return Read(response);
        }
        catch (Exception failure) when (IsLostConnection(failure))
        {
            throw new RequestException(failure.Message, inner: failure);
        }
    }

    /// <summary>Runs on the calling thread alone, so it waits for no frame and no other thread.</summary>
    /// <inheritdoc cref="Send" path="/exception"/>
    public static RawResponse SendBlocking(Request request, TimeSpan? timeLimit = null)
    {
        using var timeout = new CancellationTokenSource(timeLimit ?? DefaultBlockingLimit);
        using var message = request.CreateMessage();
        try
        {
            using var response = Client.Send(message, timeout.Token);
            return Read(response);
        }
        catch (Exception failure) when (IsLostConnection(failure))
        {
            throw new RequestException(failure.Message, inner: failure);
        }
    }

    private static HttpClient CreateClient(HttpMessageHandler handler) =>
        new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    private static bool IsLostConnection(Exception failure) =>
        failure is HttpRequestException or IOException or OperationCanceledException;

    /// <summary>The client has buffered the whole body by now.</summary>
    private static RawResponse Read(HttpResponseMessage response)
    {
        using var reader = new StreamReader(response.Content.ReadAsStream());
        var (status, text) = ((int)response.StatusCode, reader.ReadToEnd());
        return status < 400
            ? new(status, text)
            : throw new RequestException($"HTTP {status} {response.ReasonPhrase}", status, text);
    }
}
