namespace Brimhold.Networking;

/// <summary>
/// What one client may send, so that a client who sends too much costs nobody else. Each bound lies far beyond what a
/// person or a bot sends, so an honest game never meets one; a client who keeps running into them is flooding.
/// </summary>
public sealed class ClientGuard(int clientId)
{
    /// <summary>Received and not yet handled. A client catching up sends one state a tick, a few hundred at most.</summary>
    public const int MaxWaitingMessages = 1000;

    /// <summary>A client's longest message is its welcome, with its player id.</summary>
    public const int MaxMessageBytes = 1024;

    /// <summary>A person gives a few commands a second, a bot one every half second.</summary>
    public const int MaxCommandsPerTick = 20;

    private const double EmoteBurst = 3;
    private const double EmotesPerSecond = 1;

    // Refusals that a client may run up, and how many of them each second forgives, before it counts as flooding.
    private const double RefusalBurst = 1000;
    private const double RefusalsForgivenPerSecond = 100;

    private readonly Allowance _emotes = new(EmoteBurst, EmotesPerSecond);
    private readonly Allowance _patience = new(RefusalBurst, RefusalsForgivenPerSecond);
    private readonly ThrottledLog _refusals = new(line => CatLogger.LogWarning(LogCategory.Networking, line));
    private int _waiting;
    private int _commandFrame = int.MinValue;
    private int _commandsAtFrame;

    /// <summary>It has been refused so much that it is no longer listened to.</summary>
    public bool IsFlooding { get; private set; }

    /// <summary>A message has arrived. False if it is dropped at once.</summary>
    public bool TryReceive(byte type, int byteCount)
    {
        if (byteCount > MaxMessageBytes)
            return Refuse(type, $"it is {byteCount} bytes long");
        if (_waiting >= MaxWaitingMessages)
            return Refuse(type, $"{MaxWaitingMessages} of its messages are still waiting");
        _waiting++;
        return true;
    }

    /// <summary>A message that <see cref="TryReceive"/> let through has been handled, or dropped on the way.</summary>
    public void Handled() => _waiting--;

    /// <summary>A command for the next tick, which is <paramref name="frameId"/> + 1.</summary>
    public bool TryCommand(byte type, int frameId)
    {
        if (frameId != _commandFrame)
            (_commandFrame, _commandsAtFrame) = (frameId, 0);
        return ++_commandsAtFrame <= MaxCommandsPerTick
            || Refuse(type, $"it is beyond the {MaxCommandsPerTick} commands of a tick");
    }

    public bool TryEmote(byte type) => _emotes.TryTake() || Refuse(type, "it is an emote too soon after the last");

    /// <summary>Notes a packet that is not carried out, and returns false.</summary>
    public bool Refuse(byte type, string reason)
    {
        _refusals.Write($"Dropped a packet of type {type} from client {clientId}: {reason}");
        if (!_patience.TryTake())
            IsFlooding = true;
        return false;
    }
}
