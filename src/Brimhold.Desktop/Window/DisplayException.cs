namespace Brimhold.Desktop;

/// <summary>There can be no window. The message is one line, fit to show as it is.</summary>
internal sealed class DisplayException(string message) : Exception(message);
