namespace Brimhold;

/// <summary>The local backend cannot run. The message is one sentence, fit to show as it is.</summary>
public sealed class BackendStartException(string message, bool isPortTaken = false) : Exception(message)
{
    /// <summary>Another program listens on the installation's port.</summary>
    public bool IsPortTaken => isPortTaken;
}
