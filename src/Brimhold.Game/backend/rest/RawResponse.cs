namespace Brimhold.API;

/// <summary>An answer as it came: its status and its whole text.</summary>
public sealed record RawResponse(long StatusCode, string Text);
