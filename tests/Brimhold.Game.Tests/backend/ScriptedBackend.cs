/*
 * Runs the real API code against scripted answers instead of a network. The constructor starts an
 * empty TestGame, puts its own message handler under API.Transport, loads version data and clears
 * the record, so a test begins with no requests. From then on each request passes through Handler
 * to Serve, which records it and picks the answer. The script and the request list belong to the
 * instance, but the transport, key and player data are static, so dispose one backend before
 * creating the next.
 */
using System.Net;

namespace Brimhold.Tests;

/// <summary>A game in an empty scene, whose requests are recorded and answered from a script.</summary>
public sealed class ScriptedBackend : IDisposable
{
    public const string Key = "secret-key";
    public const string Token = "secret-token";

    private const string ApiUrl = "https://api.test/";

    private readonly TestGame _game;
    private readonly Dictionary<string, (int Status, string Text)[]> _script = [];
    private readonly List<SentRequest> _requests = [];

    public ScriptedBackend(bool isServer = false)
    {
        // The game comes first because the transport, the key and the version data are set on the
        // API it has set up.
        _game = TestGame.StartEmpty(
            setup: new() { Options = options => options with { IsServer = isServer, BackendUrl = ApiUrl } }
        );

        // These tests are about requests that fail, and each failure is logged.
        _game.Log.Allow(
            "API.",
            "RetryCallback",
            "Auth failed",
            "auth/token",
            "Utilities.GetURL",
            "getting user data",
            nameof(RequestException)
        );
        API.Transport.Use(new Handler(this));
        API.Variables.ApiKey = Key;
        // Loading the version needs an answer ready, and that answer points the API back to the
        // same address.
        Answer($"apiVersion/{ApplicationManager.ApplicationVersion}", new VersionData { ApiUrl = ApiUrl });
        Script("auth/token", (200, Token));
        Await(API.Variables.GetVersionData());
        // Drops the requests made during set-up, so that counts and indexes in a test start at
        // zero.
        _requests.Clear();
    }

    public ManualClock Clock => _game.Clock;
    public IReadOnlyList<string> Log => _game.Log.Lines;
    public IEnumerable<string> Texts => _game.Texts;

    /// <summary>Every request but those for a token.</summary>
    public List<SentRequest> Requests => _requests.FindAll(request => !request.IsForToken);
    public int TokenRequestCount => _requests.Count(request => request.IsForToken);

    /// <summary>The answers to a path in turn, the last one for ever. Status 0 is a lost connection; other paths get "200".</summary>
    public void Script(string path, params (int Status, string Text)[] answers) => _script[path] = answers;

    public void Answer(string path, object record) => Script(path, (200, Json.SerializeStored(record)));

    /// <summary>Holds the account and some design data, and serves that account as it is now.</summary>
    public User SignIn(User account, AllGameData? design = null)
    {
        // Design data and account are stored before the answer is scripted, and the account is
        // serialised here: later changes to it do not alter what the backend serves.
        GameData.Store(design ?? new());
        Player.Store(account);
        Answer("user", account);
        return account;
    }

    public T Await<T>(Task<T> task) => _game.Await(task);

    public void Await(Task task) => _game.Await(task);

    /// <summary>Runs until every request has had its last retry.</summary>
    public void Settle(double seconds = 5) => _game.Wait(seconds);

    public void Dispose() => _game.Dispose();

    private (int Status, string Text) Serve(SentRequest request)
    {
        // Keeps recording a request and moving its script on together when several arrive at once.
        lock (_requests)
        {
            _requests.Add(request);
            // Scripts are keyed without the query, so auth/token?apiKey=... finds the answers for
            // auth/token. The record keeps the full path.
            var path = request.Path.Split('?')[0];
            if (!_script.TryGetValue(path, out var answers))
                return (200, "");
            // With answers 200, 401, 200 the first request leaves 401, 200. The slice is a new
            // array, so answers[0] below is still the one due now, and a single remaining answer
            // is never removed.
            if (answers.Length > 1)
                _script[path] = answers[1..];
            return answers[0];
        }
    }

    public sealed record SentRequest(string Method, string Path, string? Authorization, string Body)
    {
        public bool IsForToken => Path.StartsWith("auth/token");

        public override string ToString() => $"{Method} {Path}";
    }

    private sealed class Handler(ScriptedBackend backend) : HttpMessageHandler
    {
        /// <summary>
        /// Shares the synchronous path, so a lost connection is thrown by the call itself and not
        /// stored in a faulted task.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        ) => Task.FromResult(Send(request, cancellation));

        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation)
        {
            // A request without content is recorded with an empty body.
            using var content = new StreamReader(request.Content?.ReadAsStream(cancellation) ?? Stream.Null);
            var body = content.ReadToEnd();
            // The leading slash is cut off, so that the address of ping matches the script key
            // ping.
            var (status, text) = backend.Serve(
                new(
                    request.Method.Method,
                    request.RequestUri!.PathAndQuery[1..],
                    request.Headers.Authorization?.ToString(),
                    body
                )
            );
            // Status 0 throws the exception HttpClient gives for a failed connection, so the
            // client sees no response at all.
            return status == 0
                ? throw new HttpRequestException("Connection refused")
                : new((HttpStatusCode)status) { Content = new StringContent(text) };
        }
    }
}
