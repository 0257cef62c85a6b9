namespace Brimhold.LocalBackend;

/// <summary>Who may call a route.</summary>
public enum Access
{
    /// <summary>A signed-in player.</summary>
    Player,

    /// <summary>A signed-in player or a match server.</summary>
    SignedIn,

    /// <summary>Anybody. A token is not looked at.</summary>
    Anyone,
}
