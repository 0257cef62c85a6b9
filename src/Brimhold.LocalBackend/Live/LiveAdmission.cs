using System.Net;
using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>
/// Counts the live connections that are open or on their way in, in all, by address block and by account, and refuses
/// a handshake beyond their limits before it costs a transaction. Each connection holds a socket, and so a file, until
/// it has ended: past the process's limit of open files nothing could be opened any more, not even by the runtime.
/// When they are all taken, a newcomer from a block that holds fewer takes the place of the longest-held connection of
/// the block that holds most (<see cref="Budget{TShare}"/>), so that a crowd of blocks never shuts a new player out.
/// </summary>
public sealed class LiveAdmission
{
    /// <summary>
    /// The most that an unset <c>LiveConnections</c> allows, however many files the process may open: with all of them
    /// open, and answering their pings, the backend was measured at 548 MB in all.
    /// </summary>
    public const int MostConnections = 5_000;

    private readonly Backend _backend;
    private readonly Lock _counting = new();
    private readonly Dictionary<int, int> _byAccount = [];
    private readonly int _ceilingByFiles = CeilingFor(OpenFileLimit.Current());
    private readonly Budget<LiveShare> _places;

    public LiveAdmission(Backend backend)
    {
        _backend = backend;
        _places = new(
            () => backend.Settings.LiveConnections ?? _ceilingByFiles,
            () => backend.Settings.LiveConnectionsPerBlock
        );
    }

    /// <summary>
    /// Half of the files that the process may open, so that the requests, the database and the match servers' pipes
    /// always find the other half, and at most <see cref="MostConnections"/>.
    /// </summary>
    private static int CeilingFor(long? openFileLimit) =>
        (int)Math.Min(openFileLimit / 2 ?? MostConnections, MostConnections);

    /// <summary>
    /// Takes a place for a handshake from the address, making room if need be, or answers the status with which it is
    /// refused: 429 where its own block holds all it may, 503 where the backend holds all it may.
    /// </summary>
    public (LiveShare? Place, int? Refused) Enter(IPAddress? address)
    {
        var place = new LiveShare(Holder.Of(address));
        // A handshake is no idle socket that others are spared for: its key is looked up within moments. Taken as one
        // that has proven itself, it gives way only by its standing, and no other newcomer's handshake pushes it out
        // ahead of the longest-held connection of the block that holds most.
        place.Prove();
        if (_places.TryTake(place))
            return (place, null);
        var ownBlockIsFull = _places.HeldBy(place.Holder.Block) >= _backend.Settings.LiveConnectionsPerBlock;
        return (null, ownBlockIsFull ? StatusCodes.Status429TooManyRequests : StatusCodes.Status503ServiceUnavailable);
    }

    /// <summary>Whether the account holds all the connections that it may, which is told without a transaction.</summary>
    public bool IsFull(int userId)
    {
        var settings = _backend.Settings;
        lock (_counting)
            return _byAccount.GetValueOrDefault(userId) >= settings.LiveConnectionsPerAccount;
    }

    /// <summary>
    /// Counts the connection to its account, once the credentials are checked, unless the account is full; its place
    /// is the account's from then on, and has proven itself.
    /// </summary>
    public bool TryAdmit(LiveShare place, int userId)
    {
        lock (_counting)
        {
            if (IsFull(userId))
                return false;
            _byAccount[userId] = _byAccount.GetValueOrDefault(userId) + 1;
        }
        _places.Prove(place, $"player {userId}");
        return true;
    }

    /// <summary>Gives back the places of a connection that has ended, or of a handshake that was refused.</summary>
    public void Leave(LiveShare place, int? userId)
    {
        _places.Release(place);
        if (userId is not { } admitted)
            return;
        lock (_counting)
        {
            if (_byAccount[admitted] > 1)
                _byAccount[admitted]--;
            else
                _byAccount.Remove(admitted);
        }
    }
}
