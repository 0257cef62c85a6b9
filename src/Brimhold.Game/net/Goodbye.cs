namespace Brimhold.Networking;

/// <summary>Why the server ended a connection, as its goodbye says. A goodbye without a word is a plain one.</summary>
public enum Goodbye : byte
{
    None = 0,

    /// <summary>The device sent far more than a game does, and may not come back to this match.</summary>
    SentAway = 1,
}
