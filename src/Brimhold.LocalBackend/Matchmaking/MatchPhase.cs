namespace Brimhold.LocalBackend;

/// <summary>How far a match with a server of its own has come.</summary>
public enum MatchPhase
{
    Launching,
    Ready,
    Playing,

    /// <summary>Its result is in. The server stays a little longer, to hand out rewards and upload the replay.</summary>
    Ended,

    /// <summary>Its server is gone.</summary>
    Dead,
}
