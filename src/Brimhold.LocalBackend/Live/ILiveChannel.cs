namespace Brimhold.LocalBackend;

/// <summary>What sets one live channel apart: its own messages, whom a player's presence concerns, and whom he may challenge.</summary>
public interface ILiveChannel
{
    string Name { get; }

    /// <summary>The kind of match request that this channel carries.</summary>
    MatchRequestType RequestType { get; }

    /// <summary>Handles a message that is no presence or match request message, or refuses it.</summary>
    void Handle(LiveCall call);

    /// <summary>The players who are told when this one comes, goes or changes his status.</summary>
    IEnumerable<int> Watchers(LiveCall call, int userId);

    /// <summary>Whether the first player may challenge the second on this channel.</summary>
    bool MayChallenge(Work work, Account challenger, Account challenged);

    /// <summary>Tells the sender that his message was refused, and why in the words of his language. Nothing that the message did is kept.</summary>
    void Refused(LiveCall call, string reason);

    /// <summary>Tells the player that his challenge is off, with why in his words wherever his game shows them.</summary>
    void CalledOff(LiveCall call, int userId, string reason);

    /// <summary>The sender's connection has gone.</summary>
    void Left(LiveCall call) { }
}
