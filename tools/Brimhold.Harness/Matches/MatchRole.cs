namespace Brimhold.Harness;

/// <summary>How a <see cref="TestMatch"/> takes its commands.</summary>
public enum MatchRole
{
    /// <summary>A command takes effect within the call.</summary>
    Offline,

    /// <summary>A command is checked and committed at the next tick, as on the match server.</summary>
    Host,

    /// <summary>A command is only staged, as on a client; <see cref="ClientActor"/>'s <c>Queue</c> calls commit it at a frame.</summary>
    Replay,
}
