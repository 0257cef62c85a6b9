namespace Brimhold.Puppet;

/// <summary>Something that the backend did wrong, which ends what the player was doing.</summary>
internal sealed class LiveFault(string message) : Exception(message);
