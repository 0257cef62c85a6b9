namespace Brimhold.API;

/// <summary>The device's offset from UTC.</summary>
public sealed record UpdateTimezoneRequest(TimeSpan TimezoneOffset);
