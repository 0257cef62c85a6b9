using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimhold.LocalBackend;

/// <summary>
/// Serves the live channels as WebSockets on the backend's own address. The handshake's credentials are checked
/// against the account before the upgrade; a dead connection is found by its pings going unanswered.
/// </summary>
public static class LiveRoutes
{
    public static void Map(WebApplication app, Backend backend, LiveHub hub)
    {
        app.UseWebSockets(
            new WebSocketOptions
            {
                KeepAliveInterval = LiveChannel.KeepAliveInterval,
                KeepAliveTimeout = LiveChannel.KeepAliveTimeout,
            }
        );
        var admission = new LiveAdmission(backend);
        foreach (var channel in LiveChannel.All)
            app.Map($"/{channel}", http => Serve(http, channel, backend, hub, admission));
    }

    /// <summary>
    /// Takes a place for a handshake before anything else, from the biggest holder if the backend or its address block
    /// holds all it may, or refuses it; and refuses one beyond its account's, or of a flooder not yet forgiven, before
    /// its credentials are checked.
    /// </summary>
    private static async Task Serve(
        HttpContext http,
        string channel,
        Backend backend,
        LiveHub hub,
        LiveAdmission admission
    )
    {
        if (!http.WebSockets.IsWebSocketRequest)
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        backend.TakeSettingsEdit();
        var (place, crowded) = admission.Enter(http.Connection.RemoteIpAddress);
        if (place is null)
        {
            Refuse(http, crowded!.Value);
            return;
        }
        int? admitted = null;
        try
        {
            var credentials = LiveChannel.ReadCredentials(http.Request.Headers.Authorization.ToString());
            if (credentials is var (claimed, _) && (admission.IsFull(claimed) || hub.Owes(channel, claimed)))
            {
                Refuse(http, StatusCodes.Status429TooManyRequests);
                return;
            }
            if (Authenticate(credentials, backend) is not { } userId)
            {
                http.Response.StatusCode = StatusCodes.Status401Unauthorized;
                return;
            }
            if (!admission.TryAdmit(place, userId))
            {
                Refuse(http, StatusCodes.Status429TooManyRequests);
                return;
            }
            admitted = userId;
            // Its place may have gone to a newcomer while its key was looked up.
            if (place.HasGivenWay)
            {
                Refuse(http, StatusCodes.Status503ServiceUnavailable);
                return;
            }
            await Live(http, channel, userId, backend, hub, place);
        }
        finally
        {
            admission.Leave(place, admitted);
        }
    }

    /// <summary>A refused handshake keeps no socket: the connection closes with the answer.</summary>
    private static void Refuse(HttpContext http, int status)
    {
        http.Response.StatusCode = status;
        http.Response.Headers.Connection = "close";
    }

    private static async Task Live(
        HttpContext http,
        string channel,
        int userId,
        Backend backend,
        LiveHub hub,
        LiveShare place
    )
    {
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        var language = backend.Phrasebook.LanguageOf(http.Request);
        var connection = new LiveConnection(socket, channel, userId, language, Call.BlockOf(http), backend.Settings);
        hub.Connect(connection);
        place.Open(connection);
        var pump = connection.Pump(http.RequestAborted);
        try
        {
            await connection.Receive(text => hub.Receive(connection, text), http.RequestAborted);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // Gone without a word, or silent past the pings' patience.
        }
        finally
        {
            hub.Disconnect(connection);
            connection.Close("");
            await pump;
        }
    }

    /// <summary>The player whom the user id and API key name, unless he is banned or they do not match.</summary>
    private static int? Authenticate((int UserId, string ApiKey)? credentials, Backend backend)
    {
        if (credentials is not var (userId, key))
            return null;
        int? admitted = null;
        try
        {
            backend.Run(work =>
            {
                if (Credentials.FindKey(work, key)?.Account is { } account && account.Id == userId)
                {
                    Credentials.RefuseIfBanned(work, account.User.PlayerId);
                    admitted = userId;
                }
            });
        }
        catch (Refusal)
        {
            return null;
        }
        return admitted;
    }
}
