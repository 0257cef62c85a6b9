using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.Primitives;

namespace Brimhold.LocalBackend;

/// <summary>
/// Holds the connections that are open, live ones among them, as a budget counted by address block, address and
/// account, from the moment each comes, before its TLS handshake. When it is full, a newcomer who holds less than the
/// biggest holder takes the place of that holder's oldest connection that has proven nothing, or else its idlest one;
/// one who holds as much as any other is closed as it comes. A connection that sends no request's head within a few
/// seconds, or waits idle between requests, is closed, the sooner the fuller the budget. Each holds a socket, and so a
/// file, and memory for as long as its client keeps it: past the process's limit of open files the runtime itself
/// fails and the backend ends.
/// </summary>
public sealed class ConnectionAdmission : IDisposable
{
    /// <summary>
    /// The most that an unset <c>Connections</c> allows, however many files the process may open: with all of them open
    /// as idle secure connections the backend was measured at 434 to 516 MB in all. They hold all of
    /// <see cref="LiveAdmission.MostConnections"/> and the requests of as many players.
    /// </summary>
    public const int MostConnections = 6_000;

    /// <summary>What a deadline shrinks to when the budget is full.</summary>
    private const int LeastDeadlineShare = 5;

    private static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(1);

    private readonly SettingsFile _settings;
    private readonly TimeProvider _clock;
    private readonly Budget<ConnectionShare> _budget;
    private readonly IdleMemory _idleMemory = new();
    private ITimer? _sweep;

    public ConnectionAdmission(SettingsFile settings, TimeProvider? clock = null)
    {
        var ceilingByFiles = CeilingFor(OpenFileLimit.Current());
        _settings = settings;
        _clock = clock ?? TimeProvider.System;
        _budget = new(() => settings.Current.Connections ?? ceilingByFiles, () => settings.Current.ConnectionsPerBlock);
    }

    /// <summary>
    /// Three quarters of the files that the process may open, above the half that live connections may take, so that
    /// the database, the logs and the match servers' pipes always find the last quarter.
    /// </summary>
    private static int CeilingFor(long? openFileLimit) =>
        (int)Math.Min(openFileLimit * 3 / 4 ?? MostConnections, MostConnections);

    /// <summary>
    /// The web server's own deadlines for a secure channel, a request's head and an idle connection, as the settings
    /// are at start; the sweep shortens them as the budget fills, and follows a later edit.
    /// </summary>
    public void Limit(KestrelServerOptions kestrel)
    {
        var current = _settings.Current;
        kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(current.ConnectionFirstRequestSeconds);
        kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(current.ConnectionIdleSeconds);
    }

    /// <summary>What each listener runs: the admission first, then the secure channel within its deadline.</summary>
    public void Listen(ListenOptions listener, X509Certificate2 certificate)
    {
        listener.Use(Admit);
        listener.UseHttps(
            new HttpsConnectionAdapterOptions
            {
                ServerCertificate = certificate,
                HandshakeTimeout = TimeSpan.FromSeconds(_settings.Current.ConnectionFirstRequestSeconds),
            }
        );
    }

    /// <summary>
    /// Follows each request on its connection, proving the connection as the sender's whose token or key it carries,
    /// which is looked up outside the lock; and begins the sweep of those past their deadlines.
    /// </summary>
    public void Follow(IApplicationBuilder app, Backend backend)
    {
        app.Use(
            async (http, next) =>
            {
                if (ConnectionShare.Of(http) is not { } share)
                {
                    await next(http);
                    return;
                }
                share.Begin();
                try
                {
                    if (
                        !share.IsProven
                        && SecretOf(http) is { } secret
                        && backend.Read(work => Credentials.HolderOf(work, secret)) is { } sender
                    )
                        share.ProveAs(sender);
                    await next(http);
                }
                finally
                {
                    share.End();
                }
            }
        );
        _sweep = _clock.CreateTimer(_ => Sweep(backend), null, SweepEvery, SweepEvery);
    }

    public void Dispose() => _sweep?.Dispose();

    private ConnectionDelegate Admit(ConnectionDelegate next) =>
        async connection =>
        {
            // A connection refused for a limit that has since been raised must see the edit without a transaction.
            _settings.TakeEdit();
            var holder = Holder.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
            var share = new ConnectionShare(connection, holder, _budget, _clock);
            if (!_budget.TryTake(share))
                return;
            share.Attach();
            try
            {
                await next(connection);
            }
            finally
            {
                _budget.Release(share);
            }
        };

    /// <summary>
    /// Ends the connections past their deadlines, which shrink as the budget fills, and gives the memory of a crowd
    /// back once it has gone.
    /// </summary>
    private void Sweep(Backend backend)
    {
        try
        {
            var current = _settings.Current;
            var forFirstRequest = Scaled(current.ConnectionFirstRequestSeconds);
            var idle = Scaled(current.ConnectionIdleSeconds);
            foreach (var share in _budget.Shares())
            {
                if (!share.IsPast(forFirstRequest, idle))
                    continue;
                _budget.Release(share);
                share.Close("It waited past its deadline.");
            }
            _idleMemory.Follow(_budget.Held);
        }
        catch (Exception e)
        {
            // A sweep that failed is tried again in a second; the timer must outlive it.
            backend.LogError($"The sweep of idle connections: {e}");
        }
    }

    private TimeSpan Scaled(double seconds)
    {
        var roomy = TimeSpan.FromSeconds(seconds);
        return _budget.Scaled(roomy, roomy / LeastDeadlineShare);
    }

    /// <summary>The token, or the key, that a request carries: a bearer token, a live handshake's key, or a key asked to be exchanged for a token.</summary>
    private static string? SecretOf(HttpContext http)
    {
        if (Call.BearerToken(http) is { } token)
            return token;
        if (LiveChannel.ReadCredentials(http.Request.Headers.Authorization.ToString()) is var (_, key))
            return key;
        return http.Request.Query.TryGetValue("apiKey", out var asked) && !StringValues.IsNullOrEmpty(asked)
            ? asked.ToString()
            : null;
    }
}
