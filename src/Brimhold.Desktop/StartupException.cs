namespace Brimhold.Desktop;

/// <summary>The game cannot start, for a reason that the player is told in one line.</summary>
internal sealed class StartupException(string message) : Exception(message);
