using System.Text;
using System.Text.Json;

namespace Brimhold.LocalBackend;

/// <summary>
/// The players connected to the live channels, their presence and their challenges. Each message, and each
/// coming and going, is one transaction; what it sends is handed to the connections once it is stored, in order.
/// All of it lives in memory and is only touched under the backend's lock.
/// </summary>
public sealed class LiveHub
{
    /// <summary>Why the connections of an account are closed when it is reset. The game connects anew as its next player.</summary>
    public const string AccountReset = "This account has been reset.";

    private readonly Backend _backend;
    private readonly Dictionary<string, ILiveChannel> _channels;
    private readonly Dictionary<(string Channel, int UserId), LiveConnection> _connections = [];
    private readonly Dictionary<(string Channel, int UserId), bool> _available = [];
    private readonly LiveRate _rate;

    public LiveHub(Backend backend, Matchmaker matchmaker)
    {
        _backend = backend;
        _rate = new LiveRate(backend.Clock);
        _channels = new ILiveChannel[] { new FriendsChannel(), new ClansChannel() }.ToDictionary(c => c.Name);
        Requests = new MatchRequests(matchmaker);
        matchmaker.Ready += (work, match) => Requests.ServerReady(this, work, match);
        matchmaker.Lost += match => Requests.ServerLost(this, match);
    }

    public MatchRequests Requests { get; }

    public IEnumerable<int> Connected(string channel) =>
        _connections.Keys.Where(key => key.Channel == channel).Select(key => key.UserId);

    public bool IsOnline(string channel, int userId) => _connections.ContainsKey((channel, userId));

    /// <summary>The refusal in the words of the language in which the player connected to the channel.</summary>
    public string Say(string channel, int userId, Refusal refusal) =>
        _backend.Phrasebook.Say(
            refusal,
            _connections.GetValueOrDefault((channel, userId))?.Language ?? TextTables.Reference
        );

    /// <summary>The address block of the player's connection to the channel, by which his matches count.</summary>
    public string BlockOf(string channel, int userId) =>
        _connections.GetValueOrDefault((channel, userId))?.Block ?? AddressBlock.Of(null);

    /// <summary>Available means in the menu and looking for nothing, as the player's game last said.</summary>
    public PlayerStatus StatusOf(string channel, int userId) =>
        new()
        {
            UserId = userId,
            IsOnline = IsOnline(channel, userId),
            IsAvailable = IsOnline(channel, userId) && _available.GetValueOrDefault((channel, userId)),
        };

    /// <summary>Takes the player's new connection. An older one of his on the channel is closed.</summary>
    public void Connect(LiveConnection connection) =>
        Transact(
            connection,
            message: null,
            call =>
            {
                var key = (connection.Channel, connection.UserId);
                var wasOnline = _connections.Remove(key, out var older);
                older?.Close(LiveChannel.AlreadyConnected);
                // The new game says for itself whether it is free; until then its friends must not take it as so.
                var wasAvailable = _available.GetValueOrDefault(key);
                _connections[key] = connection;
                _available[key] = false;
                SendAllStatuses(call);
                if (!wasOnline || wasAvailable)
                    TellWatchers(call);
            }
        );

    public void Disconnect(LiveConnection connection) =>
        Transact(
            connection,
            message: null,
            call =>
            {
                var key = (connection.Channel, connection.UserId);
                if (_connections.GetValueOrDefault(key) != connection)
                    return;
                _connections.Remove(key);
                _available.Remove(key);
                _channels[connection.Channel].Left(call);
                TellWatchers(call);
                Requests.Dropped(call, connection.UserId);
            }
        );

    /// <inheritdoc cref="LiveRate.Owes"/>
    public bool Owes(string channel, int userId) => _rate.Owes(channel, userId, _backend.Settings);

    public void Receive(LiveConnection connection, string text)
    {
        if (!_rate.Admits(connection, _backend.Settings))
            return;
        WebSocketCTS message;
        try
        {
            message = StrictJson.ReadSent<WebSocketCTS>(Encoding.UTF8.GetBytes(text));
        }
        catch (JsonException)
        {
            message = new() { Type = 0 };
        }
        Transact(
            connection,
            message,
            call =>
            {
                // A connection that a newer one has replaced is on its way out, and what it still says counts no more.
                if (_connections.GetValueOrDefault((connection.Channel, connection.UserId)) == connection)
                    Handle(call, _channels[connection.Channel]);
            }
        );
    }

    /// <summary>A call for a request that came another way, whose messages go out once its transaction is stored.</summary>
    public LiveCall Announce(Work work, string channel, int senderId)
    {
        var call = new LiveCall(work, this, channel, senderId, message: null);
        work.AfterCommit(() =>
        {
            foreach (var (toChannel, userId, sent) in call.Outgoing)
                Deliver(toChannel, userId, sent);
        });
        return call;
    }

    /// <summary>
    /// Calls the player's challenges off and, once his account's deletion is stored, closes his connections: what they
    /// said afterwards would come from an account that is gone.
    /// </summary>
    public void Forget(Work work, int userId)
    {
        foreach (var channel in _channels.Keys)
            Requests.Dropped(Announce(work, channel, userId), userId);
        work.AfterCommit(() =>
        {
            foreach (var channel in _channels.Keys)
                if (_connections.Remove((channel, userId), out var connection))
                {
                    _available.Remove((channel, userId));
                    connection.Close(AccountReset);
                }
        });
    }

    /// <summary>Queues a message for the player if he is connected to the channel. Only under the backend's lock.</summary>
    public void Deliver(string channel, int userId, WebSocketSTC message) =>
        _connections.GetValueOrDefault((channel, userId))?.Send(message);

    private void Handle(LiveCall call, ILiveChannel channel)
    {
        switch (call.Type)
        {
            case WebSocketCTSType.StatusChange:
                var key = (call.Channel, call.SenderId);
                var isAvailable = call.Payload<PlayerStatus>().IsAvailable;
                if (_available.GetValueOrDefault(key) == isAvailable)
                    return;
                _available[key] = isAvailable;
                TellWatchers(call);
                break;
            case WebSocketCTSType.RequestAllStatuses:
                SendAllStatuses(call);
                break;
            case >= WebSocketCTSType.RequestMatch and <= WebSocketCTSType.DeclineMatchRequest:
                Requests.Handle(call, channel);
                break;
            default:
                channel.Handle(call);
                break;
        }
    }

    private void SendAllStatuses(LiveCall call) =>
        call.Send(
            call.SenderId,
            WebSocketSTCType.AllPlayerStatuses,
            _channels[call.Channel].Watchers(call, call.SenderId).Select(id => StatusOf(call.Channel, id)).ToList()
        );

    private void TellWatchers(LiveCall call)
    {
        var status = StatusOf(call.Channel, call.SenderId);
        foreach (var watcher in _channels[call.Channel].Watchers(call, call.SenderId))
            call.Send(watcher, WebSocketSTCType.PlayerStatus, status);
    }

    private void Transact(LiveConnection connection, WebSocketCTS? message, Action<LiveCall> action)
    {
        // A live message is a request of its own, which takes an edit of the settings as it comes.
        _backend.TakeSettingsEdit();
        _backend.Exclusively(() =>
        {
            LiveCall? done = null;
            try
            {
                _backend.Run(work =>
                {
                    var call = new LiveCall(work, this, connection.Channel, connection.UserId, message);
                    action(call);
                    done = call;
                });
            }
            catch (Refusal refusal)
            {
                _backend.Run(work =>
                {
                    var call = new LiveCall(work, this, connection.Channel, connection.UserId, message);
                    _channels[connection.Channel].Refused(call, _backend.Phrasebook.Say(refusal, connection.Language));
                    done = call;
                });
            }
            catch (Exception e)
            {
                _backend.LogError($"Live channel {connection.Channel}, message {message?.Type}: {e}");
            }
            foreach (var (channel, userId, sent) in done?.Outgoing ?? [])
                Deliver(channel, userId, sent);
        });
    }
}
