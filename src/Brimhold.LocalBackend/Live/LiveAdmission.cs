using Microsoft.AspNetCore.Http;

namespace Brimhold.LocalBackend;

/// <summary>
/// Counts the live connections that are open or on their way in, in all, by address block and by account, and refuses
/// a handshake beyond their limits before it costs a transaction. Each connection holds a socket, and so a file, until
/// it has ended: past the process's limit of open files nothing could be opened any more, not even by the runtime.
/// </summary>
public sealed class LiveAdmission(Backend backend)
{
    /// <summary>
    /// The most that an unset <c>LiveConnections</c> allows, however many files the process may open: with all of them
    /// open, and answering their pings, the backend was measured at 548 MB in all.
    /// </summary>
    public const int MostConnections = 5_000;

    private readonly Lock _counting = new();
    private readonly Dictionary<string, int> _byBlock = [];
    private readonly Dictionary<int, int> _byAccount = [];
    private readonly int _ceilingByFiles = CeilingFor(OpenFileLimit.Current());
    private int _total;

    /// <summary>
    /// Half of the files that the process may open, so that the requests, the database and the match servers' pipes
    /// always find the other half, and at most <see cref="MostConnections"/>.
    /// </summary>
    private static int CeilingFor(long? openFileLimit) =>
        (int)Math.Min(openFileLimit / 2 ?? MostConnections, MostConnections);

    /// <summary>Takes a place for a handshake from the block, or answers the status with which it is refused.</summary>
    public int? Enter(string block)
    {
        var settings = backend.Settings;
        lock (_counting)
        {
            if (_total >= (settings.LiveConnections ?? _ceilingByFiles))
                return StatusCodes.Status503ServiceUnavailable;
            var fromBlock = _byBlock.GetValueOrDefault(block);
            if (fromBlock >= settings.LiveConnectionsPerBlock)
                return StatusCodes.Status429TooManyRequests;
            _byBlock[block] = fromBlock + 1;
            _total++;
            return null;
        }
    }

    /// <summary>Whether the account holds all the connections that it may, which is told without a transaction.</summary>
    public bool IsFull(int userId)
    {
        var settings = backend.Settings;
        lock (_counting)
            return _byAccount.GetValueOrDefault(userId) >= settings.LiveConnectionsPerAccount;
    }

    /// <summary>Counts the connection to its account, once the credentials are checked, unless the account is full.</summary>
    public bool TryAdmit(int userId)
    {
        lock (_counting)
        {
            if (IsFull(userId))
                return false;
            _byAccount[userId] = _byAccount.GetValueOrDefault(userId) + 1;
            return true;
        }
    }

    /// <summary>Gives back the places of a connection that has ended, or of a handshake that was refused.</summary>
    public void Leave(string block, int? userId)
    {
        lock (_counting)
        {
            _total--;
            Release(_byBlock, block);
            if (userId is { } admitted)
                Release(_byAccount, admitted);
        }
    }

    /// <summary>Forgets a key whose count is back to nothing, so that the many who have gone cost no memory.</summary>
    private static void Release<TKey>(Dictionary<TKey, int> counts, TKey key)
        where TKey : notnull
    {
        if (counts[key] > 1)
            counts[key]--;
        else
            counts.Remove(key);
    }
}
