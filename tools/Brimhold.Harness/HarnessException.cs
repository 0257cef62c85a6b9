namespace Brimhold.Harness;

/// <summary>The game did not do what its driver expected.</summary>
public sealed class HarnessException(string message) : Exception(message);
