namespace Brimhold;

/// <summary>The local backend cannot run. The message is one sentence, fit to show as it is.</summary>
public sealed class BackendStartException(string message) : Exception(message);
