namespace Brimhold.API;

/// <summary>An exception report.</summary>
public sealed record LogException(string LogString, string StackTrace);
