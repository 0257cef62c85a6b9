namespace Brimhold;

/// <summary>The developer splash's choices, as it remembers them.</summary>
public sealed record SplashScreenSettings(string Player, bool UseLocalApi, bool SingleInstance);
