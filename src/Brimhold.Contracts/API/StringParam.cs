namespace Brimhold.API;

/// <summary>A line of a client's text log, numbered within its run.</summary>
public sealed record StringParam(string PlayerId, string Value, string SessionId, int SessionCount);
