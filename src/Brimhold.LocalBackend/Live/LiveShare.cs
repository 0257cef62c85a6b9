using System.Diagnostics;

namespace Brimhold.LocalBackend;

/// <summary>
/// The place of one live connection, from its handshake to its end. Of one holder's, the one that came first gives way
/// first: it has had its time, and its game connects again a second after its close, as after any other.
/// </summary>
public sealed class LiveShare(Holder holder) : Share(holder, 1)
{
    /// <summary>Why a connection is closed to make room for a newcomer, which the game answers by connecting again.</summary>
    public const string MadeRoom = "Room was made for another player.";

    private readonly long _came = Stopwatch.GetTimestamp();
    private readonly Lock _closing = new();
    private LiveConnection? _connection;
    private bool _hasGivenWay;

    public override double Standing => _came;

    /// <summary>Whether it has given its place to another, before its connection was open or after.</summary>
    public bool HasGivenWay
    {
        get
        {
            lock (_closing)
                return _hasGivenWay;
        }
    }

    /// <summary>Ties the open connection to its place; one whose place has gone meanwhile is closed at once.</summary>
    public void Open(LiveConnection connection)
    {
        lock (_closing)
        {
            _connection = connection;
            if (!_hasGivenWay)
                return;
        }
        connection.Close(MadeRoom);
    }

    protected override void GiveWay()
    {
        LiveConnection? open;
        lock (_closing)
        {
            _hasGivenWay = true;
            open = _connection;
        }
        open?.Close(MadeRoom);
    }
}
