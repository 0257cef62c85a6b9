using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>
/// One connection's place among those that the backend holds, from the moment it comes, before its secure channel is
/// made. Its requests tell it when it was last used; one in progress, a live channel's among them, is never idle.
/// </summary>
public sealed class ConnectionShare(
    ConnectionContext connection,
    Holder holder,
    Budget<ConnectionShare> budget,
    TimeProvider clock
) : Share(holder, 1)
{
    private readonly long _came = clock.GetTimestamp();
    private long _lastUsed = clock.GetTimestamp();
    private int _requests;
    private volatile bool _hasAsked;

    /// <summary>An idle connection by how long ago it was last used, the oldest first; a busy one last of all.</summary>
    public override double Standing =>
        Volatile.Read(ref _requests) > 0 ? double.MaxValue : Volatile.Read(ref _lastUsed);

    /// <summary>The share of the connection that carries the request, if it came through the admission.</summary>
    public static ConnectionShare? Of(HttpContext http) =>
        http.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(typeof(ConnectionShare), out var share) == true
            ? share as ConnectionShare
            : null;

    public void Attach() => connection.Items[typeof(ConnectionShare)] = this;

    /// <summary>A request's head has come whole.</summary>
    public void Begin()
    {
        _hasAsked = true;
        Interlocked.Increment(ref _requests);
        Volatile.Write(ref _lastUsed, clock.GetTimestamp());
    }

    public void End()
    {
        Volatile.Write(ref _lastUsed, clock.GetTimestamp());
        Interlocked.Decrement(ref _requests);
    }

    /// <summary>Counts the connection as the account's or match server's whose token or key one of its requests carried.</summary>
    public void ProveAs(string account) => budget.Prove(this, account);

    /// <summary>
    /// Whether it has waited too long: for its first request's head since it came, or idle since its last request
    /// ended. One with a request in progress never has.
    /// </summary>
    public bool IsPast(TimeSpan forFirstRequest, TimeSpan idle)
    {
        if (Volatile.Read(ref _requests) > 0)
            return false;
        return _hasAsked
            ? clock.GetElapsedTime(Volatile.Read(ref _lastUsed)) > idle
            : clock.GetElapsedTime(_came) > forFirstRequest;
    }

    public void Close(string reason) => connection.Abort(new ConnectionAbortedException(reason));

    protected override void GiveWay() => Close("It gave way to a newcomer who held less.");
}
