namespace Brimhold.Lab;

/// <summary>A command was given arguments that it cannot use. The message is shown with its usage.</summary>
internal sealed class UsageException(string message) : Exception(message);
