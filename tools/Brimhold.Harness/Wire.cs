using System.Collections.Concurrent;
using System.Net;

namespace Brimhold.Harness;

/// <summary>
/// Lies between the game and its backend: it lists the requests, and lets a test fail some of them. A request that
/// blocks its thread fails the test as an error would: it is the fallback of an account or design data read before
/// they arrived, which the start-up and the scene changes load first, so that no screen ever stalls on one.
/// </summary>
public sealed class Wire
{
    // One pool of connections for all games of an installation, since the handshake is most of a request's cost.
    private static readonly ConcurrentDictionary<Installation, HttpMessageInvoker> Connections = [];

    private readonly ConcurrentQueue<string> _requests = [];
    private readonly ConcurrentDictionary<string, Func<HttpResponseMessage>> _answers = [];
    private readonly ConcurrentDictionary<string, int> _lost = [];

    /// <summary>Every request so far, such as "POST auth/create", without its query.</summary>
    public IReadOnlyList<string> Requests => [.. _requests];

    public int Count(string fragment) => _requests.Count(request => request.Contains(fragment));

    /// <summary>Answers in the backend's place every request whose line contains the fragment.</summary>
    public void Answer(string fragment, int status, string text = "") =>
        _answers[fragment] = () => new((HttpStatusCode)status) { Content = new StringContent(text) };

    /// <summary>
    /// Refuses such requests in the backend's place with one of its refusals, worded as the backend words it for a
    /// request in the game's language.
    /// </summary>
    public void Refuse(string fragment, string key) => Answer(fragment, 400, Localization.Get(key));

    /// <summary>Such requests, or all, find no connection.</summary>
    public void Cut(string fragment = "") =>
        _answers[fragment] = () => throw new HttpRequestException("The wire is cut.");

    /// <summary>The next such requests reach the backend, but their answers are lost on the way back.</summary>
    public void LoseAnswers(string fragment, int count = 1) => _lost[fragment] = count;

    /// <summary>Everything reaches the backend again.</summary>
    public void Mend()
    {
        _answers.Clear();
        _lost.Clear();
    }

    internal HttpMessageHandler CreateHandler(Installation installation, LogWatch log) =>
        new Handler(this, log, Connections.GetOrAdd(installation, static key => new(key.CreateHttpHandler())));

    /// <summary>Lists the request, and answers it unless it is to reach the backend.</summary>
    private HttpResponseMessage? Intercept(HttpRequestMessage request)
    {
        var line = $"{request.Method} {request.RequestUri!.AbsolutePath[1..]}";
        _requests.Enqueue(line);
        return _answers.FirstOrDefault(answer => line.Contains(answer.Key)).Value?.Invoke();
    }

    /// <summary>The backend's answer, unless it is one to lose.</summary>
    private HttpResponseMessage Returned(HttpRequestMessage request, HttpResponseMessage answer)
    {
        var line = $"{request.Method} {request.RequestUri!.AbsolutePath[1..]}";
        foreach (var (fragment, left) in _lost)
            if (left > 0 && line.Contains(fragment) && _lost.TryUpdate(fragment, left - 1, left))
            {
                answer.Dispose();
                throw new HttpRequestException("The answer was lost.");
            }
        return answer;
    }

    private sealed class Handler(Wire wire, LogWatch log, HttpMessageInvoker backend) : HttpMessageHandler
    {
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation)
        {
            var message =
                $"A blocking fetch of {request.RequestUri!.AbsolutePath[1..]}: something read the account or the design data before it was loaded";
            log.Record(LogSeverity.Error, message, $"{message}\n{Environment.StackTrace}");
            return wire.Intercept(request) ?? wire.Returned(request, backend.Send(request, cancellation));
        }

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        ) => wire.Intercept(request) ?? wire.Returned(request, await backend.SendAsync(request, cancellation));
    }
}
