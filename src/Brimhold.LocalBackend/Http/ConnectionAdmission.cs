using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Brimhold.LocalBackend;

/// <summary>
/// Counts the connections that are open, live ones among them, in all and by address block, and closes one beyond their
/// limits as it comes, before its TLS handshake. Each holds a socket, and so a file, and memory for as long as its
/// client keeps it, idle or not: past the process's limit of open files the runtime itself fails and the backend ends.
/// </summary>
public sealed class ConnectionAdmission(SettingsFile settings)
{
    /// <summary>
    /// The most that an unset <c>Connections</c> allows, however many files the process may open: with all of them open
    /// as idle secure connections the backend was measured at 516 MB in all. They hold all of
    /// <see cref="LiveAdmission.MostConnections"/> and the requests of as many players.
    /// </summary>
    public const int MostConnections = 6_000;

    private readonly SendersAtOnce _byBlock = new();
    private readonly int _ceilingByFiles = CeilingFor(OpenFileLimit.Current());
    private int _total;

    /// <summary>
    /// Three quarters of the files that the process may open, above the half that live connections may take, so that
    /// the database, the logs and the match servers' pipes always find the last quarter.
    /// </summary>
    private static int CeilingFor(long? openFileLimit) =>
        (int)Math.Min(openFileLimit * 3 / 4 ?? MostConnections, MostConnections);

    /// <summary>What each listener runs first: a connection that it does not admit is closed at once.</summary>
    public ConnectionDelegate Admit(ConnectionDelegate next) =>
        async connection =>
        {
            var block = AddressBlock.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
            if (!TryEnter(block))
                return;
            try
            {
                await next(connection);
            }
            finally
            {
                Interlocked.Decrement(ref _total);
                _byBlock.Leave(block);
            }
        };

    private bool TryEnter(string block)
    {
        // A connection refused for a limit that has since been raised must see the edit without a transaction.
        settings.TakeEdit();
        var current = settings.Current;
        if (Interlocked.Increment(ref _total) > (current.Connections ?? _ceilingByFiles))
        {
            Interlocked.Decrement(ref _total);
            return false;
        }
        if (_byBlock.TryEnter(block, current.ConnectionsPerBlock))
            return true;
        Interlocked.Decrement(ref _total);
        return false;
    }
}
